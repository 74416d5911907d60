/*
 * Speaks lines by finding their recordings through their text and playing each through its own
 * source in the voice group. The win and level-start methods first draw whether to speak at all;
 * the home method skips that draw.
 */
namespace Zemble.Services;

public sealed partial class SoundManager
{
    private const int TimesInTenToSpeak = 4;

    /// <summary>
    /// Each text is also the lookup key: "Pur-fect 1" needs a clip whose name gives "pur-fect-1". A
    /// changed wording falls silent unless its recording is renamed too.
    /// </summary>
    private static readonly string[] HomeLines =
    [
        "Woo Hooooo", "Good job", "Well done", "Pur-fect 1", "Super", "You’re doing fine", "You’re doing great",
        "You’re really working hard", "You’ve done a great job",
    ];

    private static readonly string[] WinLines =
    [
        "Claw-gratulations", "I am really proud of you", "I knew you could do it", "I’m proud of you", "That’s better than ever",
        "That’s right", "You did it", "You haven’t missed a thing", "You outdid yourself today",
    ];

    // One line stands here twice, to be heard twice as often.
    private static readonly string[] LevelStartLines =
    [
        "I like that", "I knew you could do it", "Nice going", "That’s not half bad", "That’s quite an improvement", "Nice going",
        "You make it look easy",
    ];

    private readonly Dictionary<AudioClip, AudioSource> voiceSound = [];

    /// <summary>Speaks a line, if there is a recording of it. Different lines overlap; the same line starts over.</summary>
    public void PlayVoice(string text) => PlayVoiceRewind(VoiceLibrary.Instance.FindVoice(text));

    public void PlayVoiceRewind(AudioClip? clip)
    {
        // A line without a recording arrives here as null.
        if (clip is null || !hasStarted)
            return;
        if (!voiceSound.TryGetValue(clip, out var source))
            voiceSound[clip] = source = new AudioSource(voiceGroup) { Clip = clip };
        source.Play();
    }

    public void RandomVoiceHome() => PlayVoice(Rng.Pick(HomeLines));

    public void RandomVoiceWin()
    {
        if (FeelsLikeSpeaking())
            PlayVoice(Rng.Pick(WinLines));
    }

    public void RandomIngame()
    {
        if (!FeelsLikeSpeaking())
            return;
        var line = Rng.Range(0, LevelStartLines.Length);
        PlayVoice(LevelStartLines[line]);
        Log.Info("voice" + line);
    }

    /// <summary>
    /// The upper bound is exclusive, so the draw is 0 to 9, and 0 to 3 speak: 4 times in 10.
    /// </summary>
    private static bool FeelsLikeSpeaking() => Rng.Range(0, 10) < TimesInTenToSpeak;
}
