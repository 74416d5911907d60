namespace Zemble.Services;

public sealed record SoundClip(NameAudioClip nameAudioClip, AudioClip? audioClip);

/// <summary>The table of named effects.</summary>
public sealed class SoundLibrary : Component
{
    /// <summary>Of several entries with one name, the first counts.</summary>
    public List<SoundClip> soundClips = [];

    public AudioClip? Find(NameAudioClip name) => soundClips.Find(entry => entry.nameAudioClip == name)?.audioClip;

    protected override void BuildTemplate() =>
        soundClips = [.. Enum.GetValues<NameAudioClip>().Select(name => new SoundClip(name, App.Content.Clip($"sfx/{name}")))];
}
