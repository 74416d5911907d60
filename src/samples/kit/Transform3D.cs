namespace Zemble.Samples;

/// <summary>A place in space, where y is up. The engine's nodes are flat, so the samples keep their own.</summary>
public sealed class Transform3D : Component
{
    public Vector3 Position { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Degrees about the vertical axis, clockwise seen from above; at 0 forward is +z.</summary>
    public float Heading { get; set; }

    public Vector3 Forward => DirectionOf(Heading);

    public Vector3 Right => new(Forward.Z, 0, -Forward.X);

    public static Vector3 DirectionOf(float heading)
    {
        var (sin, cos) = float.SinCosPi(heading / 180);
        return new Vector3(sin, 0, cos);
    }

    public void FaceRandomDirection() => Heading = Rng.Range(0f, 360f);
}

/// <summary>A component of something that has a place in space.</summary>
public abstract class SpatialComponent : Component
{
    /// <summary>That of its node or of the nearest above; a node with none is given one.</summary>
    public Transform3D Transform => field ??= Node.GetInParents<Transform3D>() ?? Node.Add<Transform3D>();
}
