/*
 * Checks the daily boxes that follow the weekly gifts: one free pick, then further boxes for a
 * video each. The contents lie in the save before any box is opened, so a test can read them
 * through GiftPlay and add the right ones to an expected Stock. Kills and reopened popups then
 * show that a box is owed from the moment it is won and paid once.
 */
namespace Zemble.Tests.Economy;

public class BoxGiftTests
{
    /// <summary>
    /// All seven weekly gifts are taken, the last on day 6, so the boxes are next.
    /// </summary>
    private static PlayerSetup AfterTheWeek => GiftPlay.Returning.Storing(Const.DAILY_GIFT, 7).Storing(Const.LAST_DAILY_GIFT, 6);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void OnlyTheFirstPickOpensAndPaysOnceWheneverTheGameIsKilled(float secondsLater)
    {
        using var player = AtTheBoxes();
        var boxes = GiftPlay.Boxes;
        player.DoubleTap("Box 3/Pick", framesBetween: 0);
        // May miss, since the first pick is already under way. Either way box 1 must not pay.
        player.TryTap("Box 1/Pick");
        player.Wait(secondsLater);
        player.Restart(kill: true);
        player.ArriveHome();
        Assert.Equal(new Stock() + boxes[2], Stock.Now);

        player.Tap("Gift");
        player.Wait(0.5f);
        // The same contents must return after the kill, with box 3 spent and box 1 now offered for
        // a video.
        Assert.Equal(boxes, GiftPlay.Boxes);
        Assert.Equal((false, true, false), (player.CanTap("Pick"), player.CanTap("Box 1/Video"), player.CanTap("Box 3/Video")));
    }

    [Fact]
    public void ABoxTappedWhileAnotherOpensStaysShutAndTheVideosFollow()
    {
        using var player = AtTheBoxes();
        player.Tap("Box 3/Pick");
        // The tap has to land for the test to mean anything. That it had no effect shows in the
        // stock below.
        Assert.True(player.TryTap("Box 1/Pick"));
        player.Wait(3);
        Assert.Equal((true, true), (player.CanTap("Box 1/Video"), player.CanTap("Box 2/Video")));
        Assert.Equal(new Stock() + GiftPlay.Boxes[2], Stock.Now);
    }

    [Fact]
    public void TheSecondBoxNeedsAWholeVideoAndIsOwedFromItsEnd()
    {
        using var player = AtTheBoxes();
        var boxes = GiftPlay.Boxes;
        player.Tap("Box 1/Pick");
        player.Tap("Box 2/Video");
        // Leaving the video early earns nothing, so only the free box is paid.
        player.CloseAd();
        player.Wait(2);
        Assert.Equal(new Stock() + boxes[0], Stock.Now);

        player.Tap("PopUpDailyGift/Close");
        player.ArriveHome();
        player.Tap("Gift");
        player.Tap("Box 2/Video");
        // The video has ended but nothing is collected yet. Killing the game here must still pay
        // the second box.
        player.WaitUntil(() => player.CanTap("CollectAd"));
        player.Restart(kill: true);
        player.ArriveHome();
        Assert.Equal(new Stock() + boxes[0] + boxes[1], Stock.Now);
        // Two boxes are the day's limit, so the button is off.
        Assert.False(player.CanTap("Gift"));
    }

    /// <summary>
    /// The lists are unreadable, empty, or hold entries with a bad value or id. The counts cover a
    /// negative number taken and free boxes outside the three.
    /// </summary>
    [Theory]
    [InlineData("rubbish", -4, 9)]
    [InlineData("[]", 1, 9)]
    [InlineData("""[{"type":1,"id":0,"value":-5},{"type":2,"id":9,"value":1},{"type":0,"id":0,"value":1500}]""", 1, -3)]
    public void RubbishInTheSaveStillLeavesAFullBoxToOpen(string list, int taken, int freeBox)
    {
        var setup = AfterTheWeek.AtLevel(30).Storing(Const.LIST_DAILY_REWARDS, list)
            .Storing(Const.DAILY_REWARD_COUNT, taken).Storing(Const.DAILY_1, freeBox);
        using var player = new Player(ZembleGame.Start, setup);
        player.ArriveHome();
        player.Tap("Gift");
        // With one box taken the next costs a video, while a count of -4 is read as none taken and
        // leaves the free pick.
        player.Tap(taken == 1 ? "Box 1/Video" : "Box 1/Pick");
        if (taken == 1)
            player.WatchVideo();
        player.Wait(2);
        Assert.All(GiftPlay.Boxes, reward => Assert.True(reward.value > 0 && reward.type != RewardType.Coin));
        Assert.Equal(new Stock() + GiftPlay.Boxes[0], Stock.Now);
    }

    [Fact]
    public void AQuickTapOnTheGiftButtonOpensTodaysBoxes()
    {
        using var player = new Player(ZembleGame.Start, AfterTheWeek);
        player.AwaitHomeIntro();
        // Tries anew until a tap lands or the popup has opened by itself, as either may come
        // first.
        player.WaitUntil(() => player.TryTap("Gift") || PopUpDailyGift.Exists);
        player.Wait(2);
        Assert.Equal(3, GiftPlay.Boxes?.Count);
    }

    /// <summary>
    /// The caller owns the player and must dispose of it.
    /// </summary>
    private static Player AtTheBoxes()
    {
        var player = new Player(ZembleGame.Start, AfterTheWeek);
        player.AwaitPopup<PopUpDailyGift>();
        return player;
    }
}
