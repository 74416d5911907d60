using System.Text.RegularExpressions;

namespace Zemble.Playtest;

public sealed partial class Player
{
    /// <summary>The paw of a tutorial, while it is in view.</summary>
    public Rig? TutorialPaw =>
        Live<Rig>().FirstOrDefault(rig => rig.Node.Name == "Hand" && World.Stage.Rect.Contains(rig.Node.CanvasPosition));

    /// <summary>What the host cat is saying from a message board, or nothing.</summary>
    public string TutorialLine => Live<MessageBoard>().FirstOrDefault()?.Node.GetInChildren<Label>()?.PlainText ?? "";

    /// <summary>The word that the host cat asks for, or nothing.</summary>
    public string TutorialWord => Regex.Match(TutorialLine, "[A-Z]{3,}").Value;

    /// <summary>Waits for something, and meanwhile closes popups but leaves tutorials alone.</summary>
    public void WaitPastPopups(Func<bool> condition) => WaitUntil(
        () =>
        {
            if (TopPopup != null) HandleInterruption();
            return TopPopup == null && condition();
        },
        JourneyPatience,
        "a tutorial");

    /// <summary>Waits for a tutorial's paw and does as it shows: a swipe, or a tap at its very tip.</summary>
    public void FollowPaw()
    {
        WaitUntil(() => TutorialPaw != null, what: "a tutorial's paw");
        var paw = TutorialPaw!;
        if (paw.Current?.Name == PointingPaw.Swipe) Swipe(PointOf(paw.Node), new Vector2(SwipeLength, 0));
        else TapAt(PointOf(paw.Node));
    }
}
