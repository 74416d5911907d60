/*
 * Turns a gun with A and D and, while Space is held, fires bullets borrowed from the pool. The
 * pool only lends inactive bullets; Fire activates and aims them, and each bullet returns itself.
 */
namespace Zemble.Samples.ObjectPool.Gun;

public sealed class GunController(BulletObjectPool? bulletPool) : SpatialComponent
{
    private const float rotationSpeed = 60;
    private const float fireInterval = 0.1f;
    private const float BarrelLength = 2;

    private float fireTimer;

    public Node? GetABullet() => bulletPool?.GetBullet();

    protected override void OnStart()
    {
        // The first shot has no earlier one to wait for.
        fireTimer = float.PositiveInfinity;
        if (bulletPool == null) Log.Error("Need a reference to the object pool");
    }

    protected override void OnUpdate()
    {
        if (Input.KeyHeld(Key.A)) Transform.Heading -= rotationSpeed * Time.Delta;
        else if (Input.KeyHeld(Key.D)) Transform.Heading += rotationSpeed * Time.Delta;

        if (Input.KeyHeld(Key.Space) && fireTimer > fireInterval) Fire();
        fireTimer += Time.Delta;
    }

    private void Fire()
    {
        // Reset even if no bullet is found, so a failed shot also waits out the interval instead
        // of logging every frame.
        fireTimer = 0;
        if (GetABullet() is not { } bullet)
        {
            Log.Info("Couldn't find a new bullet");
            return;
        }

        bullet.Active = true;
        var flight = bullet.Get<Transform3D>()!;
        flight.Heading = Transform.Heading;
        // A reused bullet still stands beyond the rim, and would go straight back to the pool if
        // it were not moved.
        flight.Position = Transform.Position + BarrelLength * Transform.Forward;
    }
}
