/*
 * Puts a pool and a gun into a space view and draws the pool's state beside them. The gun gets the
 * pool through its constructor, while the status line and the ground painter read the pool's list
 * afresh each time they run.
 */
namespace Zemble.Samples.ObjectPool.Gun;

internal static class Scene
{
    public static Sample Sample { get; } = new(
        "object-pool", "Object pool", "Bullets are borrowed from a pool of at most twenty, shown on the left, and go back to it at the rim.", Build)
    {
        Keys = [("A  D", "hold to turn"), ("Space", "hold to fire")],
        PanelHeight = Sample.Square,
    };

    private static void Build(Node panel)
    {
        // The span is 2 * 30 + 6 = 66. With the focus at -2 it runs from -35 to 31, which leaves 5
        // units on the left for the slots.
        var view = SpaceView.In(panel, 2 * Bullet.deactivationDistance + 6);
        view.Focus = new Vector3(-2, 0, 0);
        // The template has to be in place before the pool's OnStart, which makes the first bullets
        // from it.
        var pool = view.Node.Child("Pool").Add<BulletObjectPool>(p => p.bulletTemplate = Bullet.TemplateOf<MoveBullet>());
        var gun = view.Node.Child("Gun");
        gun.Add(new GunController(pool));
        gun.Add(new Body(Figure.Cannon, 2, Palette.Sky.Face));
        panel.Status(() => $"{pool.bullets.Count(bullet => bullet.Active)} in flight  ·  {pool.bullets.Count} made");
        view.Ground = pen =>
        {
            view.Disc(pen, Vector3.Zero, Bullet.deactivationDistance);
            PaintSlots(pen, view.Node.Rect, pool);
        };
    }

    /// <summary>A full slot for a bullet that waits, a ring for one in flight and a dot for one not yet made.</summary>
    private static void PaintSlots(Pen pen, Rect area, BulletObjectPool pool)
    {
        const float Radius = 14;
        var pitch = area.Height / BulletObjectPool.MAX_POOL_SIZE;
        for (var i = 0; i < BulletObjectPool.MAX_POOL_SIZE; i++)
        {
            // Y grows upwards, so slot 0 is at the top. In an area 1000 high the pitch is 50, and
            // the first centre lies 25 below the top edge.
            var center = new Vector2(area.X + 2 * Radius, area.Max.Y - (i + 0.5f) * pitch);
            if (i >= pool.bullets.Count)
            {
                pen.Circle(center, Radius / 3, Palette.Toast);
                continue;
            }

            if (!pool.bullets[i].Active) pen.Circle(center, Radius, Palette.Coral.Face);
            pen.Circle(center, Radius, Palette.Ink, stroke: 3);
        }
    }
}
