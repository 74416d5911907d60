namespace Zemble.Playtest;

public sealed partial class Player
{
    private const float InterruptionPatience = 120;

    private static readonly IInterruption[] Interruptions =
    [
        .. typeof(IInterruption).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IInterruption)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IInterruption)Activator.CreateInstance(type)!),
    ];

    /// <summary>The popup in front, or null.</summary>
    public BasePopup? TopPopup => World.Enter().Find<PopupManager>()?.OpenPopups.MaxBy(popup => popup.Node.SiblingIndex);

    /// <summary>Something that will pass, or that wants an answer, stands between the player and the screen.</summary>
    private bool IsInterrupted =>
        TopPopup is not PopupWin && (TopPopup != null || TutorialManager.Existing is { isShowing: true } || IsLevelBusy);

    /// <summary>
    /// Deals by pointer with popups, offers, ads and tutorials until nothing has come up for <paramref name="quietSeconds"/>.
    /// The level-complete popup is left open.
    /// </summary>
    public void DismissInterruptions(float quietSeconds = 0)
    {
        var quietSince = Elapsed;
        WaitUntil(
            () =>
            {
                if (!HandleInterruption() && !IsInterrupted) return Elapsed - quietSince >= quietSeconds;
                quietSince = Elapsed;
                return false;
            },
            InterruptionPatience,
            "the end of the interruptions");
    }

    /// <summary>Waits until a popup that opens by itself is in front, getting past whatever comes before it.</summary>
    public void AwaitPopup<T>() where T : BasePopup =>
        WaitUntil(() => TopPopup is T || (HandleInterruption() && TopPopup is T), what: typeof(T).Name);

    /// <summary>Takes one step against whatever has opened, and tells whether there was a step to take.</summary>
    public bool HandleInterruption()
    {
        World.Enter();
        return Interruptions.Any(interruption => interruption.Handle(this)) || (TopPopup is not (null or PopupWin) && TryTap("Close"));
    }

    /// <summary>Taps the control if it can be reached right now.</summary>
    public bool TryTap(string name)
    {
        if (Find(name) is not { } control) return false;
        Tap(control);
        return true;
    }
}
