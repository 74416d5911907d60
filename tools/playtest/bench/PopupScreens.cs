/*
 * Opens a list of popups one at a time over a prepared scene, and closes each before the next. The
 * derived screens supply the scene in Open and the list in Openers, and the shared Play walks
 * through it. The home list takes at least 11 times 0.7, or 7.7, seconds of play, the level list
 * 4.9.
 */
namespace Zemble.Playtest.Bench;

/// <summary>Popups opening and closing one after another, each built inside a measured frame.</summary>
internal abstract class PopupsScreen : BenchScreen
{
    public override double Limit => 2;

    /// <summary>
    /// Actions rather than popups, so each Instance is looked up when its turn comes and not when
    /// the list is made.
    /// </summary>
    protected abstract IEnumerable<Action> Openers { get; }

    public override void Play(Player player)
    {
        foreach (var open in Openers)
        {
            player.World.Post(open);
            player.Wait(0.7f);
            // Without this check a popup that failed to open would pass as a cheap screen. It
            // relies on the dismissal below having cleared the one before.
            if (player.TopPopup == null) throw new PlaytestException($"A popup of '{Name}' did not open.");
            player.DismissInterruptions();
        }
    }
}

internal sealed class HomePopupsScreen : PopupsScreen
{
    public override string Name => "popups-home";

    protected override IEnumerable<Action> Openers =>
    [
        () => PopupShop.Instance.Show(),
        () => PopupAchievements.Instance.Show(),
        () => PopupSettingMenu.Instance.Show(),
        () => PopupHowToPlay.Instance.Show(),
        () => PopupUserProfile.Instance.Show(),
        () => PopupMembership.Instance.Show(),
        () => PopupWeeklyGift.Instance.Show(),
        () => PopUpDailyGift.Instance.Show(),
        () => PopupIdleProfit.Instance.Show(TimeSpan.FromMinutes(30)),
        () => PopupLevelSelect.Instance.Show(PopupLevelSelect.Frontier, PopupLevelSelect.Frontier),
        () => PopupFloorInfo.Instance.Show(DataManager.Instance.restaurant.lstFloor[^1], 0),
    ];

    public override Player Open(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup.AtLevel(570));
        player.ArriveHome();
        return player;
    }
}

internal sealed class LevelPopupsScreen : PopupsScreen
{
    public override string Name => "popups-level";

    protected override IEnumerable<Action> Openers =>
    [
        () => PopupPause.Instance.Show(),
        () => GameUIManager.Instance.ShowDictionary(),
        () => PopupBonusWord.Instance.Show(),
        () => PopupDailyQuest.Instance.Show(),
        () => PopupLuckySpin.Instance.Show(),
        () => PopupKittyBank.Instance.Show(),
        () => PopupSuperMeow.Instance.Show(),
    ];

    public override Player Open(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup.AtLevel(570));
        player.StartLevel();
        // One answer is already in the grid when the popups open.
        player.EnterWord(player.MissingAnswers[0]);
        return player;
    }
}
