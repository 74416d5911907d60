namespace Zemble.Engine;

/// <summary>Punches and shakes. They act on the node's pose, so however they overlap or are killed the node ends where it began.</summary>
public static class Jolts
{
    /// <summary>Springs out by a canvas-unit offset, then swings <paramref name="vibrato"/> times a second while it settles.</summary>
    public static Tween PunchPosition(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Jolt(node, seconds, t => node.Pose = node.Pose with { Offset = punch * Swing(t, seconds, vibrato, elasticity) });

    public static Tween PunchScale(this Node node, float punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Jolt(node, seconds, t => node.Pose = node.Pose with { Scale = new Vector2(1 + punch * Swing(t, seconds, vibrato, elasticity)) });

    /// <summary>Jerks to and fro by up to <paramref name="strength"/> canvas units, each jerk straying by up to <paramref name="randomness"/> degrees.</summary>
    public static Tween ShakePosition(this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90)
    {
        var stops = ShakeStops(seconds, strength, vibrato, randomness);
        return Jolt(node, seconds, t => node.Pose = node.Pose with { Offset = Along(stops, t) });
    }

    public static Tween ShakeRotation(this Node node, float seconds, float degrees, int vibrato = 10, float randomness = 90)
    {
        var stops = ShakeStops(seconds, degrees, vibrato, randomness);
        return Jolt(node, seconds, t => node.Pose = node.Pose with { Rotation = Along(stops, t).X });
    }

    private static Tween Jolt(Node node, float seconds, Action<float> apply) =>
        new Tween(node, seconds, () => apply) { EndsAtRest = true }.With(Ease.Linear);

    private static int Swings(float seconds, int vibrato) => Math.Max(2, (int)(seconds * vibrato));

    private static float Swing(float t, float seconds, int vibrato, float elasticity)
    {
        var swing = float.SinPi(t * Swings(seconds, vibrato)) * (1 - t);
        return swing < 0 ? swing * elasticity : swing;
    }

    private static Vector2[] ShakeStops(float seconds, float strength, int vibrato, float randomness)
    {
        var stops = new Vector2[Swings(seconds, vibrato) + 2];
        var degrees = 0f;
        for (var i = 1; i < stops.Length - 1; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
            stops[i] = new Vector2(cos, sin) * strength * (1 - (i - 1f) / stops.Length);
            degrees += 180 + Rng.Range(-randomness, randomness);
        }

        return stops;
    }

    private static Vector2 Along(Vector2[] stops, float t)
    {
        var place = t * (stops.Length - 1);
        var index = Math.Min((int)place, stops.Length - 2);
        return Vector2.Lerp(stops[index], stops[index + 1], place - index);
    }
}
