namespace Zemble.Services;

/// <summary>One of the three volumes that the player sets, in decibels.</summary>
/// <param name="Group">The mixer group.</param>
/// <param name="Key">Where the volume is stored.</param>
/// <param name="FirstRun">The volume for which the recordings are balanced.</param>
/// <param name="Minimum">The slider's lowest position, which stands for silence.</param>
/// <param name="Maximum">The slider's highest position.</param>
public sealed record VolumeSetting(string Group, string Key, float FirstRun, float Minimum, float Maximum)
{
    public static readonly VolumeSetting Music = new("music", Const.MUSIC_VALUE, 5, -20, 12);
    public static readonly VolumeSetting Effects = new("sfx", Const.SOUND_VALUE, -5, -45, 5);
    public static readonly VolumeSetting Voice = new("voice", Const.VOICE_OVER_VALUE, 2, -35, 10);
    public static readonly IReadOnlyList<VolumeSetting> All = [Music, Effects, Voice];

    private const float Loudest = 20;

    /// <summary>The stored volume; 0 if there is none, or none that a mixer could have held.</summary>
    public float Load() => Prefs.GetFloat(Key) is >= MixerGroup.Silence and <= Loudest and var volume ? volume : 0;
}
