/*
 * Activates a single sky launch, made at the start, in every update during which Space is held.
 */
namespace Zemble.Samples.SubclassSandbox.Superpowers;

public sealed class GameController : Component
{
    private SkyLaunch skyLaunch = null!;

    protected override void OnStart() => skyLaunch = new SkyLaunch();

    protected override void OnUpdate()
    {
        if (Input.KeyHeld(Key.Space)) skyLaunch.Activate();
    }
}
