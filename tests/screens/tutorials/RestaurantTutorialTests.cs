/*
 * Checks the two restaurant tutorials on the home screen. The short one points at the profit
 * button and comes back after a restart until GotIt is tapped; the long one leads from dish to
 * floor to a level. In both, AssertHoleOver compares the hole in the dark mask with the thing
 * explained.
 */
namespace Zemble.Tests.Screens;

public sealed class RestaurantTutorialTests
{
    /// <summary>
    /// Single also demands that exactly one mask is live; the centres may differ by at most 1.
    /// </summary>
    private static void AssertHoleOver(Player player, Node anchor) =>
        Assert.InRange(Vector2.Distance(player.PointOf(anchor), player.PointOf(player.Live<CutOffMaskUI>().Single().Node)), 0, 1);

    [Theory]
    [InlineData(960)]
    [InlineData(1200)]
    public void TheShortOneShowsTheProfitUntilItIsConfirmed(int height)
    {
        var setup = new PlayerSetup { Window = (540, height) }.AtLevel(58).Storing(TutorialManager.RestaurantKey, 0);
        using var player = new Player(ZembleGame.Start, setup);
        player.WaitPastPopups(() => player.CanTap("GotIt"));
        AssertHoleOver(player, RestaurantManager.Instance.ProfitButton.Node);
        Assert.False(player.CanTap("Play"));
        // Nothing was confirmed, so the tutorial must return after this restart, but not after the
        // next one.
        player.Restart();

        player.WaitPastPopups(() => player.CanTap("GotIt"));
        // No frame passes between the taps, so the second arrives at once.
        player.DoubleTap("GotIt", framesBetween: 0);
        Assert.True(player.CanTap("Play"));
        player.Restart();

        player.AwaitHomeIntro();
        Assert.False(player.TryWaitUntil(() => player.Live<RestaurantTutorial>().Any(), patience: 5));
    }

    [Theory]
    [InlineData(58, 960)]
    [InlineData(400, 1200)]
    public void TheLongOneLeadsByDishAndFloorToLevelFive(int level, int height)
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup { Window = (540, height) }.AtLevel(level));
        player.ArriveHome();
        // Cleared only after the arrival, with the tour then spawned by hand.
        Prefs.SetInt(TutorialManager.RestaurantKey, 0);
        Scenes.Spawn("Tour").Add<TutorialNewRestaurant>();

        player.AwaitPaw();
        AssertHoleOver(player, Restaurant.Instance.tutFoodRect);
        player.DoubleTap("Look");
        player.Tap("PopupFloorInfo/Close");
        player.AwaitPaw();
        AssertHoleOver(player, Restaurant.Instance.tutFloorRect);
        player.FollowPaw();
        player.WaitUntil(() => player.CanTap("Highlight/Level5") || player.CanTap("Close"));
        Assert.True(TutorialManager.Instance.isShowing);

        player.StartLevel();
        // The tour starts level 5 even for a player at level 400.
        Assert.Equal(5, player.Level.level);
        Assert.True(Stored.GetFlag(TutorialManager.RestaurantKey));
    }
}
