namespace Zemble.Core;

/// <summary>Cubic Bezier curves.</summary>
public static class BezierPath
{
    public static Vector3 BezierPathCalculation(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>Samples a chain of segments that share their ends. The first point comes twice, and the last not at all.</summary>
    public static List<Vector3> CreateCurve(List<Vector3> controlPoints, int pointCount)
    {
        var curve = new List<Vector3>();
        for (var i = 0; i < controlPoints.Count - 3; i += 3)
        {
            var samples = pointCount / (controlPoints.Count / 3);
            var (p0, p1, p2, p3) = (controlPoints[i], controlPoints[i + 1], controlPoints[i + 2], controlPoints[i + 3]);
            if (i == 0)
                curve.Add(p0);
            for (var j = 0; j < samples; j++)
                curve.Add(BezierPathCalculation(p0, p1, p2, p3, (float)j / samples));
        }

        return curve;
    }
}
