/*
 * Tests the lucky wheel from the draw to the prize. Spin opens the wheel, starts a turn by video
 * or directly, and returns as soon as the drawn reward is stored as owed, while the wheel is still
 * turning. The tests then let the turn finish, hide the popup or kill the game, and check that the
 * prize arrives once.
 */
using Zemble.Tests.Puzzle;
using static Zemble.Tests.Puzzle.BoosterPlay;

namespace Zemble.Tests.Economy;

public sealed class LuckyWheelTests
{
    /// <summary>
    /// Null while nothing is owed; Single throws if more than one prize is owed at a time.
    /// </summary>
    private static GameReward? Drawn => Stored.GetList<GameReward>(Const.OWED_REWARDS)?.Single();

    /// <summary>
    /// Lower bounds are inclusive: 19.99 still gives item 0, and 20 gives item 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19.99f, 0)]
    [InlineData(20, 1)]
    [InlineData(74.9f, 3)]
    [InlineData(95, 5)]
    [InlineData(99, 5)]
    public void A_draw_on_a_bound_belongs_to_the_next_prize(float draw, int item) => Assert.Equal(item, WheelPrizes.ItemFor(draw));

    [Fact]
    public void Each_prize_is_the_one_painted_under_the_pointer()
    {
        using var player = Begin();
        var unseen = WheelPrizes.All.Select(prize => prize.Reward).ToHashSet();
        for (var spins = 0; unseen.Count > 0; spins++)
        {
            Assert.True(spins < 200, "A prize never came up.");
            var prize = Spin(player, byVideo: spins == 0);
            if (!unseen.Remove(prize))
            {
                // A prize already checked is cut short. Its debt must be gone before the next
                // turn, or Spin would return the old draw.
                PopupLuckySpin.Instance.Hide();
                player.DismissInterruptions();
                continue;
            }

            var (gems, letters, wheel) = (Data.Gem, OpenCells, PopupLuckySpin.Instance);
            player.WaitUntil(() => !wheel.IsShowed);
            // The pointer is at the top, so the highest Prize node, centred at X = 0, must carry
            // the art of the drawn reward.
            var top = wheel.Node.Subtree().Where(node => node.Name == "Prize").MaxBy(node => node.Position.Y)!;
            Assert.Equal(0, top.Position.X, 0.01);
            Assert.Equal(RewardArt.Of(prize), top.Get<Image>()!.Sprite);
            player.DismissInterruptions(1);

            Assert.Null(Drawn);
            // Gems leave the board as it was. RaveduDezo opens five cells and any other booster
            // one.
            if (prize.type == RewardType.Gem) Assert.Equal((gems + prize.value, letters), (Data.Gem, OpenCells));
            else Assert.Equal(letters + (prize.id == (int)BOOSTER_TYPE.RaveduDezo ? 5 : 1), OpenCells);
        }

        player.AssertLevelGoesOn();
    }

    [Theory]
    [InlineData(AdSupply.Plenty)]
    [InlineData(AdSupply.None)]
    [InlineData(AdSupply.FailsToShow)]
    public void Without_a_whole_video_the_wheel_stands_still_and_can_be_closed(AdSupply supply)
    {
        using var player = Begin();
        player.AdSupply = supply;
        GameUIManager.Instance.ShowSpin();

        player.Tap("Spin");
        // With Plenty the video does start, but closing it early must earn no turn.
        if (supply == AdSupply.Plenty) player.CloseAd();
        player.Wait(1);

        Assert.Null(Drawn);
        Assert.True(player.CanTap("Spin"));
        player.Tap("Close");
        player.Wait(1);
        player.AssertLevelGoesOn();
    }

    [Fact]
    public void A_prize_survives_a_game_that_is_killed_in_mid_turn()
    {
        using var player = Begin();
        var prize = Spin(player, byVideo: true);
        player.Wait(2);

        player.Restart(kill: true);
        player.StartLevel();

        // After the restart a booster prize is added to the owned count, and a gem prize shows as
        // the rise over the starting Wallet.
        Assert.Equal(prize.value, prize.type == RewardType.Gem ? Data.Gem - Wallet : Data.Owned((BOOSTER_TYPE)prize.id));
    }

    [Fact]
    public void A_booster_prize_that_cannot_start_goes_to_the_count()
    {
        using var player = Begin();
        var prize = Spin(player);
        for (; prize.type != RewardType.Booster; prize = Spin(player))
        {
            PopupLuckySpin.Instance.Hide();
            player.DismissInterruptions();
        }

        // Marks a word as being checked before the turn ends, so that the won booster cannot start
        // and has to be kept instead.
        TempWord.Instance.isChecking = true;
        player.WaitUntil(() => !PopupLuckySpin.Exists);

        Assert.Equal((1, false), (Data.Owned((BOOSTER_TYPE)prize.id), BoosterManager.Instance.IsBusy));
    }

    private static GameReward Spin(Player player, bool byVideo = false)
    {
        GameUIManager.Instance.ShowSpin();
        if (byVideo)
        {
            player.DoubleTap("Spin");
            player.WatchVideo();
        }
        else
        {
            PopupLuckySpin.Instance.Spin();
        }

        // The debt is saved before the wheel stops, which is what lets a prize outlive a kill.
        player.WaitUntil(() => Drawn != null);
        return Drawn!;
    }
}
