namespace Zemble.Samples.Update.CustomUpdateMethod;

/// <summary>Runs straight ahead, and picks a new direction at the edge of the map.</summary>
public sealed class ObjectWithCustomUpdateMethod : UpdateableComponent
{
    public const float MAP_RADIUS = 10;

    private const float SPEED = 10;

    public override void OnUpdate(float dt)
    {
        var next = Transform.Position + Transform.Forward * SPEED * dt;
        if (next.LengthSquared() > MAP_RADIUS * MAP_RADIUS) Transform.FaceRandomDirection();
        else Transform.Position = next;
    }

    protected override void OnStart()
    {
        Log.Info($"[{Node.Name}]Custom Start is working");
        Transform.FaceRandomDirection();
    }
}
