namespace Zemble.Engine;

/// <summary>Plays one clip into a mixer group. Whether it is playing follows the world's clock, so it needs no device.</summary>
public sealed class AudioSource(MixerGroup group)
{
    private readonly World world = World.Current;
    private Voice? voice;
    private double startedAt;

    public AudioClip? Clip { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loops = value;
        }
    }

    public bool IsPlaying => voice != null && (Loop || world.Clock.Real - startedAt < voice.Clip.Length);

    /// <summary>Starts the clip from its beginning, cutting off an earlier play of this source.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null) return;
        startedAt = world.Clock.Real;
        voice = world.Mixer.Start(Clip, group, Loop);
    }

    /// <summary>Plays a clip once, over whatever else sounds.</summary>
    public void PlayOneShot(AudioClip clip) => world.Mixer.Start(clip, group, loops: false);

    public void Stop()
    {
        voice?.IsStopping = true;
        voice = null;
    }
}
