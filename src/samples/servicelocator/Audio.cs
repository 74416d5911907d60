/*
 * Defines the audio service that callers use and two versions of it, one that logs each request
 * and one that stands in when none is provided. Callers see only the abstract type.
 */
namespace Zemble.Samples.ServiceLocator.AudioService;

public abstract class Audio
{
    public abstract void PlaySound(int soundID);

    public abstract void StopSound(int soundID);

    public abstract void StopAllSounds();
}

public sealed class ConsoleAudio : Audio
{
    public override void PlaySound(int soundID) => Log.Info($"Sound {soundID} has started");

    public override void StopSound(int soundID) => Log.Info($"Sound {soundID} has stopped");

    public override void StopAllSounds() => Log.Info("All sounds have stopped");
}

/// <summary>Answers while there is no real service, so that callers need not check for one.</summary>
public sealed class NullAudio : Audio
{
    public override void PlaySound(int soundID) => DoNothing();

    public override void StopSound(int soundID) => DoNothing();

    public override void StopAllSounds() => DoNothing();

    /// <summary>
    /// Still writes to the log, so a call that reached the fallback can be noticed.
    /// </summary>
    private static void DoNothing() => Log.Info("Do nothing");
}
