namespace Zemble.Samples.ObjectPool.Gun;

/// <summary>Flies straight ahead until it is too far from the origin, wherever the gun stands.</summary>
public abstract class Bullet : SpatialComponent
{
    public const float deactivationDistance = 30;

    private const float bulletSpeed = 10;

    public static Template TemplateOf<T>() where T : Bullet, new() => new(typeof(T).Name, node =>
    {
        node.Add<Transform3D>();
        node.Add<T>();
        node.Add(new Body(Figure.Ball, 0.7f, Palette.Coral.Face));
    });

    protected abstract void ReturnToPool();

    protected override void OnUpdate()
    {
        Transform.Position += Transform.Forward * bulletSpeed * Time.Delta;
        if (Transform.Position.LengthSquared() > deactivationDistance * deactivationDistance) ReturnToPool();
    }
}

/// <summary>To the plain pool, any inactive bullet is a free one.</summary>
public sealed class MoveBullet : Bullet
{
    protected override void ReturnToPool() => Node.Active = false;
}

/// <summary>While it is free, it is a link of its pool's free list.</summary>
public sealed class MoveBulletOptimized : Bullet
{
    internal MoveBulletOptimized? next;
    internal BulletObjectPoolOptimized objectPool = null!;

    protected override void ReturnToPool()
    {
        objectPool.ConfigureDeactivatedBullet(this);
        Node.Active = false;
    }
}
