namespace Zemble.Samples.ObjectPool.Gun;

/// <summary>Finds a free bullet by looking through all of them.</summary>
public sealed class BulletObjectPool : Component
{
    public const int MAX_POOL_SIZE = 20;

    private const int INITIAL_POOL_SIZE = 10;

    public readonly List<Node> bullets = [];
    public Template? bulletTemplate;

    /// <summary>An inactive bullet for the caller to activate, or null when all are in flight.</summary>
    public Node? GetBullet() => bullets.Find(bullet => !bullet.Active) ?? (bullets.Count < MAX_POOL_SIZE ? MakeBullet() : null);

    protected override void OnStart()
    {
        if (bulletTemplate == null) Log.Error("The pool has no bullet template");
        for (var i = 0; i < INITIAL_POOL_SIZE; i++) MakeBullet();
    }

    private Node? MakeBullet()
    {
        var bullet = bulletTemplate?.Instantiate(Node).Hidden();
        if (bullet != null) bullets.Add(bullet);
        return bullet;
    }
}
