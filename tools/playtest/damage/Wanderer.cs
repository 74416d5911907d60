namespace Zemble.Playtest;

/// <summary>Plays on like a curious player: it wins levels, but also spends boosters and rummages through the home screen.</summary>
public sealed class Wanderer(Player player, int seed)
{
    private const int TapsPerPopup = 3;

    private static readonly string[] Boosters = ["KittyPaw", "Catfish", "RaveduDezo", "Supermeow"];

    /// <summary>These would end a visit early.</summary>
    private static readonly string[] Exits = ["Play", "Close"];

    private readonly Random random = new(seed);

    private bool IsOpenToPlay => player.IsPlaying && !GameManager.Instance.IsFinishing;

    /// <summary>Goes from wherever to the level-complete popup of the next level.</summary>
    public void PlayLevel()
    {
        player.StartLevel();
        if (IsOpenToPlay && player.BonusWords is [var bonus, ..]) player.EnterWord(bonus);
        if (IsOpenToPlay && random.Next(3) == 0 && player.TryTap(Boosters[random.Next(Boosters.Length)])) Rummage(1);
        player.WinLevel();
    }

    /// <summary>Leaves a won level for the home screen, unless a chest leads onward instead. Tells whether it did.</summary>
    public bool TryGoHome()
    {
        player.WaitUntil(() => player.CanTap("Home") || player.CanTap("Claim"), what: "a way out of the won level");
        if (!player.TryTap("Home")) return false;
        player.AwaitWayHome();
        return true;
    }

    /// <summary>Opens everything that the home screen offers, and presses some controls in each.</summary>
    public void TourHome()
    {
        player.ArriveHome();
        foreach (var name in Choices().Select(control => control.Node.Name).Distinct().ToList())
        {
            if (Scenes.ActiveName == Const.SCENE_HOME && player.TryTap(name)) Rummage(TapsPerPopup);
        }
    }

    private List<Control> Choices() =>
        [.. player.ReachableControls().Where(control => control is not ScrollView && !Exits.Contains(control.Node.Name))];

    private void Rummage(int taps)
    {
        player.Wait(1);
        for (var tap = 0; tap < taps && player.TopPopup is not (null or PopupWin or PopupLevelSelect); tap++)
        {
            if (Choices() is [_, ..] choices) player.Tap(choices[random.Next(choices.Count)]);
            player.Wait(1);
            if (player.SeesVideo) player.WatchVideo();
        }

        player.DismissInterruptions(0.3f);
    }
}
