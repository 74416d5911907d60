/*
 * Checks the weekly gift popup from the first claim to the change to daily boxes. A test starts a
 * returning player, claims by a tap on a day or on the overlay, and compares the stock with the
 * gift tables. Days away are simulated through Restart, and kills shortly after a claim show when
 * it is saved.
 */
namespace Zemble.Tests.Economy;

public class WeeklyGiftTests
{
    [Fact]
    public void TenDaysWithOneMissedGiveTheWeekInOrderThenTheBoxesAndBreakTheStreak()
    {
        (int Day, int Streak)[] visits = [(1, 1), (2, 2), (3, 3), (5, 0), (6, 1), (7, 2), (8, 3), (9, 4), (10, 5)];
        using var player = new Player(ZembleGame.Start, GiftPlay.Returning);
        var expected = new Stock();
        foreach (var (visit, (day, streak)) in visits.Index())
        {
            // Goes by the gap between visits: from day 3 to day 5 is two days away, which misses
            // day 4 and drops the streak to 0.
            if (visit > 0)
                player.Restart(away: TimeSpan.FromDays(day - visits[visit - 1].Day));
            if (visit < GiftTables.Week.Count)
            {
                player.AwaitPopup<PopupWeeklyGift>();
                // Gifts follow visits and not the calendar, so the visit on day 5 still claims
                // "Day 4".
                player.Tap($"Day {visit + 1}");
                expected = GiftTables.Week[visit].rewards.Aggregate(expected, (stock, reward) => stock + reward);
            }
            else
            {
                player.AwaitPopup<PopUpDailyGift>();
                player.Tap("Box 3/Pick");
                player.Tap("Box 1/Video");
                player.WatchVideo();
                player.WaitUntil(() => !PopUpDailyGift.Exists);
                // The free box and the one paid for by video, read while the save still holds this
                // day's list.
                expected = expected + GiftPlay.Boxes[2] + GiftPlay.Boxes[0];
            }

            player.ArriveHome();
            var counted = AchievementManager.Instance.MissionOf(MissionType.PlayDaysInARow)!.Count;
            Assert.Equal((day, expected, streak), (day, Stock.Now, counted));
            // The weekly popup can be reopened after a claim, but the button is off once the day's
            // two boxes are taken.
            Assert.Equal(visit < GiftTables.Week.Count, player.CanTap("Gift"));
        }
    }

    [Fact]
    public void AWaitingDayCannotBeClosedAndIsClaimedByTheOverlayOnlyOnce()
    {
        using var player = new Player(ZembleGame.Start, GiftPlay.Returning);
        player.AwaitPopup<PopupWeeklyGift>();
        // Day 2 is not due, so the tap must leave the claim waiting.
        player.Tap("Day 2");
        Assert.True(player.Sees("TAP TO CLAIM") && player.Sees("Next day in 13:59:"));
        Assert.False(player.CanTap("Close"));
        // The first tap claims day 1, and the second, in the same frame, must not pay again.
        player.DoubleTap("Overlay", framesBetween: 0);
        player.ArriveHome();

        player.Tap("Gift");
        player.Tap("Day 1");
        Assert.True(player.Sees("COME BACK TOMORROW") && player.CanTap("Close"));
        // With nothing left to claim, the overlay now just closes the popup.
        player.Tap("Overlay");
        player.ArriveHome();
        // Days count from 0, so a claim on the first day is stored as 0.
        Assert.Equal((new Stock(Gems: 50), 0), (Stock.Now, PlayerData.Instance.LastDailyGift));
        Assert.Empty(player.Live<HUDInCanvas>());
    }

    /// <summary>
    /// The kill comes right after the tap, early in the effect or later in it. The claim must be
    /// saved with the tap, and paid once after the restart.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(20)]
    public void ADayPaysOnceWheneverTheGameIsKilled(int framesAfterTheTap)
    {
        using var player = new Player(ZembleGame.Start, GiftPlay.Returning);
        player.AwaitPopup<PopupWeeklyGift>();
        player.DoubleTap("Day 1", framesBetween: 0);
        player.Step(framesAfterTheTap);
        player.Restart(kill: true);
        player.ArriveHome();
        Assert.Equal((new Stock(Gems: 50), 0), (Stock.Now, PlayerData.Instance.LastDailyGift));
    }

    [Fact]
    public void ALastClaimBeyondTodayLeavesThePopupClosable()
    {
        // The stored day lies far ahead of today, so nothing can be claimed. The popup must then
        // offer its close button, or the player would be stuck in it.
        using var player = new Player(ZembleGame.Start, GiftPlay.Returning.Storing(Const.LAST_DAILY_GIFT, 99));
        player.AwaitPopup<PopupWeeklyGift>();
        player.Tap("PopupWeeklyGift/Close");
        player.ArriveHome();
        Assert.Equal(new Stock(), Stock.Now);
    }
}
