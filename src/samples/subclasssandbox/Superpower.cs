namespace Zemble.Samples.SubclassSandbox.Superpowers;

/// <summary>The protected operations are all that a power may do, so only this class is tied to the rest of a game.</summary>
public abstract class Superpower
{
    public abstract void Activate();

    protected void PlaySound(string sound) => Log.Info("Playing sound " + sound);

    protected void SpawnParticles(string particles) => Log.Info("Firing " + particles);

    protected void Move(string where) => Log.Info("Moving towards " + where);
}

public sealed class SkyLaunch : Superpower
{
    public override void Activate()
    {
        PlaySound("Launch sound");
        SpawnParticles("Dust");
        Move("The sky");
    }
}
