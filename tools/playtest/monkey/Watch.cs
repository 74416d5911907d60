namespace Zemble.Playtest.Monkeys;

/// <summary>Looks over the player's shoulder: it gathers what each frame did, counts it, and has it checked.</summary>
internal sealed class Watch
{
    private readonly Player player;
    private readonly Diary diary;
    private readonly Frame frame;
    private readonly Books books;
    private readonly VideoCheck videos;
    private readonly ProgressCheck progress = new();
    private readonly LeftoverCheck leftovers = new();
    private HashSet<Component> onShow = [];

    public Watch(Player player, Diary diary)
    {
        (this.player, this.diary) = (player, diary);
        frame = new Frame(player);
        books = new Books(diary);
        videos = new VideoCheck(diary);
        player.Stepped += Check;
        HearTaps();
    }

    /// <summary>When a reward last came due, in seconds of the round.</summary>
    public double LastClaim { get; private set; } = double.NegativeInfinity;

    public bool IsAnythingOwed => Purse.OwedIn(frame.Now) != default;

    public void Restart(bool kill, TimeSpan away)
    {
        player.Restart(kill, away);
        HearTaps();
        frame.HasUnusedVideo = false;
        Check();
    }

    /// <summary>Counts the tutorials and ads that have come up. It walks the whole tree, so it is not for every frame.</summary>
    public void LookAround()
    {
        HashSet<Component> overlays = [.. player.Live<Component>().Where(part => Coverage.IsOverlay(part.GetType()))];
        foreach (var overlay in overlays.Except(onShow)) diary.Reach(Coverage.Overlay, overlay.GetType().Name);
        onShow = overlays;
    }

    private void HearTaps() => player.World.Input.Clicking += control =>
    {
        frame.Taps.Add(new Tap(Coverage.KindOf(control), control.Node.Parent!.Name, control));
        diary.Reach(Coverage.Control, frame.Taps[^1].Kind, control.Node.Name);
    };

    private void Check()
    {
        if (PopupManager.Existing is { } popups)
        {
            popups.EvtPopupOpen -= CountPopup;
            popups.EvtPopupOpen += CountPopup;
        }

        videos.Check(frame);
        if (books.Balance(frame)) LastClaim = player.Elapsed;
        progress.Check(frame);
        leftovers.Check(frame);
        frame.Turn();
    }

    private void CountPopup(BasePopup popup) => diary.Reach(Coverage.Popup, popup.GetType().Name);
}
