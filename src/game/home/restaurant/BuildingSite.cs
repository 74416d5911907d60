namespace Zemble.Home;

/// <summary>The scaffold in which the engineer builds a floor, and the cheer when it stands.</summary>
public sealed partial class BuildingSite : Component
{
    private const float StrikeSeconds = 0.3f;

    private Node workingFloor = null!;
    private Image scaffold = null!;
    private Node crane = null!;
    private Node buildingSkeleton = null!;
    private Node celebration = null!;

    /// <summary>The scaffold grows over the floor's place as fast as the roof is lifted, and the work begins.</summary>
    public void Open(Node floor, float liftSeconds)
    {
        Clear();
        Node.AnchoredPosition = floor.AnchoredPosition;
        (workingFloor.Alpha, scaffold.Fill, buildingSkeleton.Alpha, crane.Alpha) = (1, 0, 0, 0);
        workingFloor.Active = buildingSkeleton.Active = true;
        Node.TweenValue(0, 1, liftSeconds, share => scaffold.Fill = share).With(Ease.InOutSine);
        Node.TweenValue(0, 1, liftSeconds / 2, alpha => buildingSkeleton.Alpha = crane.Alpha = alpha).After(liftSeconds * 0.7f);
    }

    /// <summary>The work stops, and the scaffold comes down once the floor has slid in behind it.</summary>
    public void Finish(float slideSeconds)
    {
        buildingSkeleton.Active = false;
        Node.TweenValue(1, 0, StrikeSeconds, alpha => workingFloor.Alpha = alpha).After(slideSeconds / 2)
            .OnStart(Celebrate)
            .Then(() => workingFloor.Active = false);
    }

    public void Clear()
    {
        Node.KillTweens();
        workingFloor.Active = buildingSkeleton.Active = celebration.Active = false;
    }

    private void Celebrate()
    {
        celebration.Active = true;
        SoundManager.Instance.PlaySoundClip(NameAudioClip.OpenReward);
    }
}
