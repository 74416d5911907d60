namespace Zemble.Puzzle;

/// <summary>The cat that peeks over the table and takes each answer to heart.</summary>
public sealed class HostCat : Component
{
    private const float MoodSeconds = 1.2f;
    private const float RiseSeconds = 0.2f;

    // At this size and these heights the hat stays under the board at rest, and clear of the grid's letters in a cheer.
    private const float Scale = 0.8f;
    private const float PeekingY = -108;
    private const float StandingY = -98;

    private static readonly Clip Swaying = new Clip("sway", 5) { Loops = true }.Swing(Clip.Self, Channel.X, -5, 5);
    private static readonly Clip Still = new Clip("still", 1).Hold(Clip.Self, Channel.X, 0);

    private Rig cat = null!;
    private Node paws = null!;

    /// <summary>Has the switch that <see cref="ControInGameAnim"/> works.</summary>
    public Animator Sway { get; private set; } = null!;

    protected override void BuildTemplate()
    {
        Node.At(Anchor.Bottom, 438, GameLayout.TableEdge + 3);
        var aboveTable = Node.Child("Above the table").Pivoted(Anchor.Bottom).Sized(300, 320);
        aboveTable.ClipsChildren = true;
        var seat = aboveTable.Child("Seat").At(Anchor.Bottom, 0, 0);
        Sway = seat.Add<Animator>().With(Swaying, Still).WithFlag(ControInGameAnim.Flag, Swaying.Name, Still.Name);
        cat = seat.Cat(CatLooks.Host, Scale).At(0, PeekingY);
        paws = Node.Child("Paws");
        foreach (var x in (int[])[-47, 47])
            paws.Box("Paw", 48, 34, Color.Hex(Fur.Ginger.Main), Kit.Outlined(ShapeStyle.Round)).At(x, -4);
    }

    protected override void OnStart()
    {
        // The hub dies with the scene, as this cat does.
        var events = GameEventManager.Instance;
        events.EvtGameStart += Calm;
        events.EvtRightAnswer += () => Feel(CatClips.Cheer, StandingY, MoodSeconds);
        events.EvtWrongAnswer += () => Feel(CatClips.Sad, PeekingY, MoodSeconds);
        events.EvtGameEnd += () => Feel(CatClips.Cheer, StandingY, 3 * MoodSeconds);
    }

    private void Calm() => Strike(CatClips.Idle, PeekingY);

    private void Feel(string clip, float height, float seconds)
    {
        Strike(clip, height);
        Invoke(Calm, seconds);
    }

    private void Strike(string clip, float height)
    {
        CancelInvoke(Calm);
        cat.Play(clip);
        cat.Node.KillTweens();
        cat.Node.TweenAnchoredY(height, RiseSeconds);
        paws.Active = height == PeekingY;
    }
}
