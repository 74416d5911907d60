/*
 * Drives the developer panel on the home screen and checks what its commands store and show.
 * `Open` starts the game as a developer and opens the panel, and `Enter` fills a field and taps
 * its button. The tests then read the saved values, the player data or the labels. The highest
 * level and the completed levels are stored apart, so both are checked wherever a command may
 * change one without the other.
 */
namespace Zemble.Tests.Screens;

public class DeveloperPanelTests
{
    /// <summary>
    /// Being at level 40 means 39 levels are completed, the number that refused commands must leave
    /// as it was.
    /// </summary>
    private static readonly PlayerSetup Developer = new PlayerSetup { IsDeveloper = true }.AtLevel(40).Storing(Const.GEM, 10);

    private static IEnumerable<int> Completed =>
        DataManager.Instance.Level.Where(level => level.IsCompleted).Select(level => level.level);

    /// <summary>
    /// The ends of the range are included: 0 clears all progress and 592 is the last level.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(592)]
    public void SettingTheLevelCompletesJustThoseLevelsAndReloadsHome(int cleared)
    {
        using var player = Open(Developer);
        // Held from before the command, since the reload puts a new manager in its place and the
        // old one must be dead.
        var oldHome = HomeUIManager.Instance;
        Enter(player, "Number", $"{cleared}", "Set");
        player.Step(2);
        Assert.False(oldHome.IsAlive);
        player.ArriveHome();
        Assert.Equal(cleared, PlayerData.Instance.HighestLevel);
        Assert.Equal(Enumerable.Range(1, cleared), Completed);
    }

    /// <summary>
    /// Empty, fractional, negative and one past the last level: each gives the message and a log
    /// line and changes nothing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2.5")]
    [InlineData("-1")]
    [InlineData("593")]
    public void ALevelThatDoesNotExistIsRefused(string typed)
    {
        using var player = Open(Developer);
        Enter(player, "Number", typed, "Set");
        player.Step(2);
        Assert.True(player.Sees("Integer pls!"));
        Assert.Contains(player.Log.Lines, line => line.Contains("test "));
        Assert.Equal((39, 39), (PlayerData.Instance.HighestLevel, Completed.Count()));
    }

    [Fact]
    public void PlusOneCompletesNothingAndStopsAtTheEnd()
    {
        // Only the stored highest level is raised to 591; the completed levels stay those of level
        // 40. The first tap reaches 592 and the second has nowhere to go.
        using var player = Open(Developer.Storing(Const.HIGHEST_LEVEL, 591));
        player.Tap("Level/Plus");
        Assert.True(player.Sees("Level 592"));
        player.Tap("Level/Plus");
        Assert.Equal((592, 39), (PlayerData.Instance.HighestLevel, Completed.Count()));
    }

    /// <summary>
    /// A negative amount takes away: 10 gems and -4 leave 6. Adding 2147483640 to 10 would pass the
    /// largest int, 2147483647, so it is refused like text that is no number.
    /// </summary>
    [Theory]
    [InlineData("Gems", "-4", Const.GEM, 6, "6")]
    [InlineData("KittyPaw", "3", Const.LIGHTBULB, 3, "3")]
    [InlineData("Catfish", "4", Const.BULLSEYE, 4, "4")]
    [InlineData("RaveduDezo", "5", Const.FIREWORK, 5, "5")]
    [InlineData("Supermeow", "7", Const.BEES, 7, " 7")]
    [InlineData("Gems", "2147483640", Const.GEM, 10, "Integer pls!")]
    [InlineData("Gems", "<sprite index=9>", Const.GEM, 10, "Integer pls!")]
    public void ARowGrantsItsOwnKindOrRefuses(string row, string typed, string key, int stored, string shown)
    {
        using var player = Open(Developer);
        Enter(player, $"{row}/Amount", typed, $"{row}/Add");
        player.Step();
        Assert.Equal(stored, Prefs.GetInt(key));
        var labels = player.Live<Label>().Where(label => label.Node.Path.Contains($"Panel/{row}/"));
        // A refusal appears in the field that was typed in, a success in the row's count.
        Assert.Equal(shown, labels.Single(label => label.Node.Name == (shown == "Integer pls!" ? "Typed" : "Count")).Text);
    }

    /// <summary>
    /// With the gift day at 2, a last claim of 2 moves it to 3, while a last claim of 1 leaves day
    /// 2 waiting.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(1, 2)]
    public void TheGiftDayMovesOnOnlyOnceItIsClaimed(int lastClaimed, int day)
    {
        using var player = Open(Developer);
        (PlayerData.Instance.DailyGift, PlayerData.Instance.LastDailyGift) = (2, lastClaimed);
        var checkedDay = Prefs.GetInt(Const.LAST_GIFT_CHECK_DAY, -1);
        player.Tap("NextDay");
        // The stored check day goes back by one in both cases, whether or not the gift day moved.
        Assert.Equal((day, checkedDay - 1), (PlayerData.Instance.DailyGift, Prefs.GetInt(Const.LAST_GIFT_CHECK_DAY)));
        Assert.True(PopupWeeklyGift.Exists);
        player.WaitUntil(() => !PopUpCheat.Exists);
    }

    [Fact]
    public void AnUnreadableProfitClockGainsItsHourFromNow()
    {
        using var player = Open(Developer);
        // This text is no time, so the hour can only be counted back from the present; the extra
        // minute allows for time that passes in the test.
        Prefs.SetString(Const.LAST_TIME_EARN, "yesterday");
        player.Tap("ProfitHour");
        Assert.InRange(IdleProfit.TimeEarned().TotalMinutes, 60, 61);
    }

    [Fact]
    public void TheMembershipAndProfitCommandsReachTheirFeatures()
    {
        using var player = Open(Developer);
        // Membership has to be running first, or the last check would hold without `EndVip` doing
        // anything.
        GlobalSetting.Instance.SetMemberTime();
        player.Tap("InstantProfit");
        player.Tap("VipLabel");
        player.Tap("EndVip");
        Assert.True(Stored.GetFlag(Const.CHEAT_PROFIT));
        Assert.False(RestaurantManager.Instance.btnMembership.Node.Active);
        Assert.False(GlobalSetting.Instance.ISMEMBER);
    }

    private static Player Open(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup);
        player.ArriveHome();
        player.Tap("Developer");
        player.Wait(0.5f);
        return player;
    }

    /// <summary>
    /// The tap on the field comes first because typing goes to whichever field has the focus.
    /// </summary>
    private static void Enter(Player player, string field, string text, string button)
    {
        player.Tap(field);
        player.Type(text);
        player.Tap(button);
    }
}
