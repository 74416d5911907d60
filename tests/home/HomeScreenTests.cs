/*
 * Plays the home screen from a fresh start and checks which popups open, when they must stay away,
 * and what survives a restart or a kill. Each test builds a Player over stored settings, acts
 * through named controls or the game's singletons, and reads the result back from the screen or
 * those singletons. Restart keeps the stored data, which is how a test makes a second visit.
 */
namespace Zemble.Tests.Home;

public class HomeScreenTests
{
    private static PlayerSetup Returning => new PlayerSetup().AtLevel(30);

    [Theory]
    [InlineData("Profile", typeof(PopupUserProfile))]
    [InlineData("Settings", typeof(PopupSettingMenu))]
    [InlineData("Developer", typeof(PopUpCheat))]
    [InlineData("Gems", typeof(PopupShop))]
    [InlineData("Shop", typeof(PopupShop))]
    [InlineData("SuperMeow", typeof(PopupSuperMeow))]
    [InlineData("Achievements", typeof(PopupAchievements))]
    [InlineData("Membership", typeof(PopupMembership))]
    [InlineData("Gift", typeof(PopupWeeklyGift))]
    [InlineData("Floor 2/Dish 3", typeof(PopupFloorInfo))]
    public void EachControlOpensItsPopup(string control, Type popup)
    {
        // Developer rights go only to the case that needs them, so the other cases also check that
        // the control cannot be tapped without them.
        using var player = new Player(ZembleGame.Start, Returning with { IsDeveloper = control == "Developer" });
        player.ArriveHome();
        Assert.Equal(player.Setup.IsDeveloper, player.CanTap("Developer"));
        player.Tap(control);
        Assert.Contains(player.Live<BasePopup>(), popup.IsInstanceOfType);
    }

    [Fact]
    public void ANewDayRefillsTheBoxesInTheFrameThatStoresTheDay()
    {
        var setup = Returning.WithGiftDue().Storing(Const.DAILY_GIFT, 8).Storing(Const.DAILY_REWARD_COUNT, 2);
        using var player = new Player(ZembleGame.Start, setup);
        player.AwaitHomeIntro();
        Assert.False(RestaurantManager.Instance.btnGift.Node.Active);
        // The kill comes as soon as the day is stored. Had the refill not been stored with it, the
        // next start would find the day already checked and the button would stay hidden.
        player.WaitUntil(() => Prefs.HasKey(Const.LAST_GIFT_CHECK_DAY));
        player.Restart(kill: true);

        player.AwaitHomeIntro();
        player.Wait(2);
        Assert.False(PopUpDailyGift.Exists);
        Assert.True(RestaurantManager.Instance.btnGift.Node.Active);

        player.Restart(away: TimeSpan.FromDays(1));
        player.WaitUntil(() => PopUpDailyGift.Exists);
    }

    [Fact]
    public void TheGiftDoesNotFollowAQuickPlayerIntoTheLevel()
    {
        using var player = new Player(ZembleGame.Start, Returning.WithGiftDue());
        // Play is tapped without waiting for the intro, before the gift has opened. The gift must
        // stay due and open on the next visit.
        player.Tap("Play");
        player.WaitUntil(() => Scenes.ActiveName == Const.SCENE_GAME);
        Assert.False(PopupWeeklyGift.Exists);

        player.Restart();
        player.WaitUntil(() => PopupWeeklyGift.Exists);
    }

    [Fact]
    public void TheMembershipCountsDownToItsEnd()
    {
        using var player = new Player(ZembleGame.Start, Returning);
        player.ArriveHome();
        GlobalSetting.Instance.SetMemberTime();
        player.WaitUntil(() => player.Sees("6d 13:59:"), patience: 2);

        // MemberTime is the time left, so the player comes back with 20 seconds to go and can
        // watch the last one pass.
        player.Restart(away: GlobalSetting.Instance.MemberTime - TimeSpan.FromSeconds(20));
        player.WaitUntil(() => player.Sees("0d 00:00:01"), patience: 30);
        player.WaitUntil(() => !player.Sees("0d 00:"), patience: 3);
        Assert.True(player.Sees("VIP"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACollectedPackArrivesOnceAndFreesTheScreen(bool killedMidway)
    {
        using var player = new Player(ZembleGame.Start, Returning);
        player.ArriveHome();
        HomeUIManager.Instance.CollectSuperMeow(3);
        HomeUIManager.Instance.CollectItem([GameReward.Gems(70)], [Scenes.Root], "test");
        player.Wait(0.5f);
        // Half a second in, the bees are not yet counted and Play is blocked, so the kill lands
        // while the pack is still owed.
        Assert.Equal((0, false), (PlayerData.Instance.Bees, player.CanTap("Play")));
        if (killedMidway)
            player.Restart(kill: true);
        player.ArriveHome();
        player.Wait(1);
        Assert.Equal((3, 70), (PlayerData.Instance.Bees, PlayerData.Instance.Gem));
    }

    [Fact]
    public void NothingOpensBetweenPlayAndTheTransition()
    {
        using var player = new Player(ZembleGame.Start, Returning);
        player.ArriveHome();
        // The point is taken before Play is tapped, so the second tap needs no search in a screen
        // that is leaving.
        var profit = player.PointOf(player.Find("Profit")!.Node);
        player.Tap("Play");
        player.TapAt(profit);
        Assert.False(PopupIdleProfit.Exists);
    }

    [Fact]
    public void PopupsThatAreOpenOrWaitingCloseWithTheHomeScreen()
    {
        using var player = new Player(ZembleGame.Start, Returning.WithGiftDue());
        // Both popups exist by now, whether open or waiting, and the scene switch must be the one
        // popup left afterwards.
        player.WaitUntil(() => PopupWeeklyGift.Exists && PopupSalePack.Exists);
        PopupSceneSwitch.Instance.SwitchToScene(Const.SCENE_GAME);
        player.WaitUntil(() => Scenes.ActiveName == Const.SCENE_GAME);
        Assert.IsType<PopupSceneSwitch>(Assert.Single(player.Live<BasePopup>()));
        Assert.False(ItemEffect.Instance.hubHUD.Node.IsLive);
    }
}
