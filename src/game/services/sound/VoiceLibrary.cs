namespace Zemble.Services;

/// <summary>Finds the recording of a line by its text.</summary>
public sealed class VoiceLibrary : PersistentService<VoiceLibrary>
{
    public const string Folder = "voice";

    private readonly Dictionary<string, AudioClip> voiceClips = [];
    private AudioClip[] voiceOvers = [];

    public AudioClip? FindVoice(string text) => voiceClips.GetValueOrDefault(Key(text));

    /// <summary>There is nothing left to do: the library is ready as soon as it exists.</summary>
    public void Init() { }

    protected override void BuildTemplate() => voiceOvers = App.Content.Clips(Folder);

    protected override void OnServiceCreate()
    {
        foreach (var clip in voiceOvers)
            voiceClips.TryAdd(Key(clip.Name), clip);
    }

    /// <summary>A line in the form of its file's name, so that either kind of apostrophe finds it: "thats-right".</summary>
    private static string Key(string line) => line.Trim().Replace("’", "").Replace("'", "").Replace(' ', '-').ToLowerInvariant();
}
