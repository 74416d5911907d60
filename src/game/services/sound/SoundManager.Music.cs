/*
 * Plays background tunes through a single source, so a new tune replaces the old one. Home and
 * game music loop one random tune, while the list starts a routine that begins the next tune after
 * this one's length and a pause. PlayTune first stops that routine, so a change still waiting
 * cannot interrupt music chosen later.
 */
namespace Zemble.Services;

public sealed partial class SoundManager
{
    private const int AnyTune = -1;
    private const float PauseBetweenTunes = 0.3f;

    private AudioSource music = null!;
    private AudioClip[] gameMusics = [];
    private Routine? autoTask;

    public void PlayHomeMusic()
    {
        if (LoopRandomTune() is { } tune)
            Log.Info("PlaygHomeMusic: " + tune.Name);
    }

    public void PlayGameMusic()
    {
        if (LoopRandomTune() is not null)
            Log.Info("PlaygGameMusic");
    }

    /// <summary>Plays the tunes one after another, from this one or, with -1, from a random one.</summary>
    public void PlayGameMusicInList(int id)
    {
        // An index past the end wraps: with 3 tunes, 3 plays tune 0.
        var index = id == AnyTune ? Rng.Range(0, gameMusics.Length) : id >= 0 && id < gameMusics.Length ? id : 0;
        if (PlayTune(index) is { } tune)
            autoTask = StartRoutine(AutoNextSong(index + 1, tune.Length + PauseBetweenTunes));
    }

    private IEnumerator<Wait> AutoNextSong(int id, float delay) => Tools.Delay(delay, () => PlayGameMusicInList(id));

    private AudioClip? LoopRandomTune()
    {
        music.Loop = true;
        return PlayTune(Rng.Range(0, gameMusics.Length));
    }

    private AudioClip? PlayTune(int index)
    {
        autoTask?.Stop();
        music.Clip = gameMusics.ElementAtOrDefault(index);
        music.Play();
        return music.Clip;
    }
}
