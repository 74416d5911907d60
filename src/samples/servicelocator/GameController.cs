/*
 * Provides the console audio at start, then turns keys into calls on the located service.
 */
namespace Zemble.Samples.ServiceLocator.AudioService;

public sealed class GameController : Component
{
    public const int SoundId = 23;

    protected override void OnStart() => Locator.Provide(new ConsoleAudio());

    protected override void OnUpdate()
    {
        // Located anew for each key, so a later Provide takes effect at once.
        if (Input.KeyDown(Key.P)) Locator.GetAudio().PlaySound(SoundId);
        else if (Input.KeyDown(Key.S)) Locator.GetAudio().StopSound(SoundId);
        else if (Input.KeyDown(Key.Space)) Locator.GetAudio().StopAllSounds();
    }
}
