/*
 * Runs the film as a routine started in OnStart. Play adds up the time watched, frame by frame,
 * and shows the course, progress and countdown that belong to it. Finish then swaps the playing
 * panel for the ending and tells the subscribers.
 */
using System.Globalization;

namespace Zemble.Services;

/// <summary>The rewarded video: a short film of one floor and its dishes. Closing it before the end earns nothing.</summary>
public sealed partial class HouseVideo(Advert advert, Func<bool> isPaused) : FullScreenAd
{
    public const float Seconds = 5;

    private Label countdown = null!;
    private ProgressBar progress = null!;
    private Node playing = null!;
    private Node ending = null!;
    private Node[] courses = [];
    private Rig[] cast = [];

    public event Action? Finished;

    public bool IsFinished { get; private set; }

    protected override void OnStart() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        var secondsShown = 0;
        for (var watched = 0.0; watched < Seconds;)
        {
            var share = (float)(watched / Seconds);
            progress.UpdateProgressImmediate(share);
            // With three courses, a share of 0.5 gives index 1. The cap matters when rounding to
            // float turns a share just under 1 into 1, which would point past the last course.
            var served = Math.Min((int)(share * courses.Length), courses.Length - 1);
            for (var i = 0; i < courses.Length; i++)
                courses[i].Active = i == served;
            // Rounding up shows 5 at the start and 1 through the last second, never 0.
            var secondsLeft = (int)Math.Ceiling(Seconds - watched);
            if (secondsLeft != secondsShown)
                countdown.Text = (secondsShown = secondsLeft).ToString(CultureInfo.InvariantCulture);

            var before = Time.SinceStart;
            yield return Wait.Frame;
            // The pause is asked about after the wait, so a frame that ends paused adds nothing.
            if (!isPaused())
                watched += Time.SinceStart - before;
        }
        Finish();
    }

    private void Finish()
    {
        // Set before Finished is raised, so its handlers already read true.
        IsFinished = true;
        playing.Active = false;
        ending.Active = true;
        foreach (var cat in cast)
            cat.Play(CatClips.Cheer);
        SoundManager.Existing?.PlaySoundClip(NameAudioClip.BonusWord);
        Finished.Raise();
    }
}
