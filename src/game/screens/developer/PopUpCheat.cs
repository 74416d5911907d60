/*
 * Changes the player's saved progress directly, one handler per button. Both level commands pass
 * through MoveTo, where null stands for a number that CheatNumber refused. Setting the level and
 * moving the profit clock then load the home scene, while the other commands leave the current
 * scene in place.
 */
namespace Zemble.Screens;

/// <summary>The developer panel. It has no gate of its own: only a game started with --dev shows the button that opens it.</summary>
public sealed partial class PopUpCheat : SingletonPopup<PopUpCheat>
{
    private static readonly TimeSpan ProfitStep = TimeSpan.FromHours(1);

    private TextField input = null!;
    private Label textLevel = null!;
    private Label textDay = null!;

    private static int LevelCount => DataManager.Instance.Level.Count;

    public void Show()
    {
        // The labels are filled on each opening, since play may have moved both values on.
        Show(null, true, null);
        textLevel.Text = $"Level {PlayerData.Instance.HighestLevel}";
        textDay.Text = $"Day {PlayerData.Instance.DailyGift}";
    }

    /// <summary>Raises the highest level by one, and marks nothing as completed.</summary>
    public void HandleOnClickButtonPlus() => MoveTo(CheatNumber.Within(PlayerData.Instance.HighestLevel + 1, 0, LevelCount));

    /// <summary>Makes the typed number of levels, and no others, completed.</summary>
    public void HandleOnClieckButtonInit()
    {
        var cleared = CheatNumber.Read(input.Text, 0, LevelCount);
        MoveTo(cleared);
        // MoveTo has already shown the refusal. Going on would compare each level with null, which
        // is false, and so wipe every completion.
        if (cleared is null)
            return;
        foreach (var level in DataManager.Instance.Level)
            level.IsCompleted = level.level <= cleared;
        Scenes.Load(Const.SCENE_HOME);
    }

    public void CheatDayInDailyGift()
    {
        var player = PlayerData.Instance;
        // The day moves on when LastDailyGift has caught up with it. With both at 3 it becomes 4,
        // and another press leaves it at 4 while LastDailyGift is still 3.
        if (player.LastDailyGift >= player.DailyGift)
            player.DailyGift++;
        // Puts the stored check one day further back on each press; with nothing stored it becomes
        // -2.
        Prefs.SetInt(Const.LAST_GIFT_CHECK_DAY, Prefs.GetInt(Const.LAST_GIFT_CHECK_DAY, -1) - 1);
        if (HomeUIManager.IsWeeklyGiftOver)
            HomeUIManager.Instance.CheckDaily();
        else
            PopupWeeklyGift.Instance.Show();
        textDay.Text = $"Day {player.DailyGift}";
        Log.Info(textDay.Text);
        Hide();
    }

    public void MemberShip() => RestaurantManager.Instance.ActiveMemberShip();

    public void CheatTimeMemberShip()
    {
        PopupMembership.Instance.Show();
        PopupMembership.Instance.CheatTime();
    }

    public void OnCheatIdleProfit()
    {
        var since = Stored.GetDate(Const.LAST_TIME_EARN) ?? Time.Now;
        // Each press adds an hour to the time since the last earning, counted from now if none is
        // stored. The comparison comes before the subtraction because a DateTime below MinValue
        // throws.
        Stored.SetDate(Const.LAST_TIME_EARN, since > DateTime.MinValue + ProfitStep ? since - ProfitStep : DateTime.MinValue);
        Scenes.Load(Const.SCENE_HOME);
    }

    public void OnCheatProfit() => Stored.SetFlag(Const.CHEAT_PROFIT, true);

    public void OffCheatProfit() => Stored.SetFlag(Const.CHEAT_PROFIT, false);

    private void MoveTo(int? highest)
    {
        // A refusal changes the label and nothing else. The plus button ends here too when the
        // highest level already equals the number of levels.
        if (highest is not { } level)
        {
            textLevel.Text = CheatNumber.Refusal;
            return;
        }

        PlayerData.Instance.HighestLevel = level;
        Restaurant.Instance.InitRestaurant();
        textLevel.Text = $"Level {level}";
        Log.Info($"Level{level}");
    }
}
