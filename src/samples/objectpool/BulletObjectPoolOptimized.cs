namespace Zemble.Samples.ObjectPool.Gun;

/// <summary>Chains its free bullets to each other, so that it finds one in constant time.</summary>
public sealed class BulletObjectPoolOptimized : Component
{
    public const int MAX_POOL_SIZE = 20;

    private const int INITIAL_POOL_SIZE = 10;

    public Template? bulletTemplate;

    private readonly List<MoveBulletOptimized> bullets = [];
    private MoveBulletOptimized? firstAvailable;

    /// <summary>An inactive bullet for the caller to activate, or null when all are in flight.</summary>
    public Node? GetBullet()
    {
        if (firstAvailable == null && bullets.Count < MAX_POOL_SIZE && MakeBullet() is { } made) ConfigureDeactivatedBullet(made);
        var taken = firstAvailable;
        firstAvailable = taken?.next;
        return taken?.Node;
    }

    public void ConfigureDeactivatedBullet(MoveBulletOptimized bullet)
    {
        bullet.next = firstAvailable;
        firstAvailable = bullet;
    }

    protected override void OnStart()
    {
        if (bulletTemplate == null) Log.Error("The pool has no bullet template");
        for (var i = 0; i < INITIAL_POOL_SIZE; i++) MakeBullet();

        // Backwards, so that the first bullet ends up at the head.
        for (var i = bullets.Count - 1; i >= 0; i--) ConfigureDeactivatedBullet(bullets[i]);
    }

    private MoveBulletOptimized? MakeBullet()
    {
        if (bulletTemplate?.Instantiate<MoveBulletOptimized>(Node) is not { } bullet) return null;
        bullet.Node.Active = false;
        bullet.objectPool = this;
        bullets.Add(bullet);
        return bullet;
    }
}
