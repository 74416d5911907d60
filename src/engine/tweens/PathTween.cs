/*
 * Samples the curve and its running length when the tween is made, then turns progress into a
 * distance and finds the place between two samples, which keeps the speed even however unevenly
 * the points lie.
 */
namespace Zemble.Engine;

public static class PathTween
{
    private const int SamplesPerSegment = 10;

    /// <summary>
    /// Follows a Catmull-Rom curve through world points at an even speed. <paramref name="reached"/> hears the index of
    /// each point as it is passed, the first included.
    /// </summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector2> points, float seconds, Action<int>? reached = null)
    {
        // Four points give 31 samples, and the last one falls exactly on the last point.
        var samples = new Vector2[(points.Count - 1) * SamplesPerSegment + 1];
        var distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = OnCurve(points, i / SamplesPerSegment, (float)(i % SamplesPerSegment) / SamplesPerSegment);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        }

        // Shared by the whole tween, so repeated or backward rounds do not announce a point again.
        var nextPoint = 0;
        return new Tween(node, seconds, () => t =>
        {
            var distance = Math.Clamp(t, 0, 1) * distances[^1];
            // The search ends where the next sample lies strictly further on, so the division
            // below has no zero divisor, even with doubled points.
            var index = 0;
            while (index + 1 < samples.Length && distances[index + 1] <= distance) index++;
            node.Position = index + 1 == samples.Length
                ? samples[index]
                : Vector2.Lerp(samples[index], samples[index + 1], (distance - distances[index]) / (distances[index + 1] - distances[index]));
            while (nextPoint <= index / SamplesPerSegment) reached.Raise(nextPoint++);
        });
    }

    private static Vector2 OnCurve(IReadOnlyList<Vector2> points, int segment, float t)
    {
        // Beyond either end of the path, the end point itself serves as the neighbour.
        Vector2 Point(int offset) => points[Math.Clamp(segment + offset, 0, points.Count - 1)];
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
