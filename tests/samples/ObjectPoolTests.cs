/*
 * Covers two bullet pools. The plain one is played through the gun sample, with keys held for set
 * times, and its list and live bullets are inspected. The optimized one is built alone in an empty
 * scene and called directly, to show the order in which its bullets come and go.
 */
using Zemble.Samples.ObjectPool.Gun;

namespace Zemble.Tests.Samples;

public class ObjectPoolTests
{
    [Fact]
    public void HeldFireDrainsThePoolAndThenReusesItsBullets()
    {
        using var player = SamplePlayer.Open("object-pool");
        var pool = player.The<BulletObjectPool>();
        Assert.Equal(10, pool.bullets.Count);
        player.PressKey(Key.Space, holdSeconds: 0.5f);
        Assert.InRange(player.Live<MoveBullet>().Count(), 4, 6);

        // At about ten shots a second, four seconds ask for some forty bullets, more than the
        // pool's limit of 20.
        player.PressKey(Key.Space, holdSeconds: 4);
        Assert.Contains("Couldn't find a new bullet", player.Log.Lines);
        player.Wait(3);
        player.Press("Space");
        // Once the bullets are back, the search starts again at the front of the list instead of
        // adding to it.
        Assert.Same(pool.bullets[0], player.The<MoveBullet>().Node);
        Assert.Equal(20, pool.bullets.Count);
    }

    /// <summary>
    /// Multiplying X by the side turns leftward flight into positive numbers, so both directions
    /// share one range. The gun stands 20 out, and the bullet goes inactive just past 30, with some
    /// room for the last frame's travel.
    /// </summary>
    [Theory]
    [InlineData(Key.D, 1)]
    [InlineData(Key.A, -1)]
    public void ABulletFliesWhereTheGunPointsUntilItIsFarFromTheOrigin(Key turn, int side)
    {
        using var player = SamplePlayer.Open("object-pool");
        player.The<GunController>().Transform.Position = new Vector3(side * 20, 0, 0);
        player.PressKey(turn, holdSeconds: 1.5f);
        player.Press("Space");
        var bullet = player.The<MoveBullet>();
        Assert.InRange(bullet.Transform.Position.X * side, 22, 23);
        player.WaitUntil(() => !bullet.Node.Active);
        Assert.InRange(bullet.Transform.Position.X * side, 29.9f, 30.4f);
    }

    [Fact]
    public void TheFreeListHandsOutEachBulletOnceAndTakesThemBack()
    {
        using var player = SamplePlayer.Open(root =>
            root.Add<BulletObjectPoolOptimized>(pool => pool.bulletTemplate = Bullet.TemplateOf<MoveBulletOptimized>()));
        var pool = player.The<BulletObjectPoolOptimized>();
        var taken = Enumerable.Range(0, 20).Select(_ => pool.GetBullet()!).ToList();
        Assert.Equal(pool.Node.Children, taken);
        Assert.Null(pool.GetBullet());

        // Each bullet must finish its flight before the next starts, so that 3 is returned before
        // 15. The pool then hands out 15 first: last in, first out.
        foreach (var bullet in new[] { taken[3], taken[15] })
        {
            bullet.Active = true;
            player.WaitUntil(() => !bullet.Active);
        }

        Assert.Equal([taken[15], taken[3], null], [pool.GetBullet(), pool.GetBullet(), pool.GetBullet()]);
    }
}
