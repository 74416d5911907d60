/*
 * Checks mission targets, the claiming of their rewards and the badges that announce them. Apart
 * from the target test, each one stores progress in a player's save, starts the game, walks to the
 * achievements and taps the claim buttons. Gems, texts and badges are then read back, once also
 * after a restart.
 */
namespace Zemble.Tests.Economy;

public class AchievementTests
{
    private static PlayerSetup Returning => new PlayerSetup().AtLevel(30);

    /// <summary>
    /// The early list is used up first and then plus is added each time: 50, 100, 150. Without a
    /// list the steps are 10, 25 and 40.
    /// </summary>
    [Theory]
    [InlineData(MissionType.NewWord, 15, null, new[] { 10, 25, 40 })]
    [InlineData(MissionType.CompleteLevel, 50, new[] { 1, 3, 5, 10, 20, 50 }, new[] { 1, 3, 5, 10, 20, 50, 100, 150 })]
    public void TargetsRiseThroughTheEarlyStepsAndThenEvenly(MissionType type, int plus, int[]? early, int[] targets)
    {
        using var game = new Core.BareGame();
        foreach (var target in targets)
        {
            var mission = new Mission(type, GameReward.Gems(1), plus, early);
            Assert.Equal(target, mission.NextTarget);
            mission.Advance();
            // The next pass builds a new Mission, so its target can only be right if Advance
            // stored the step.
            game.Restart();
        }
    }

    [Fact]
    public void EachReachedStepPaysOnceAndTheBadgesGoOutWithTheLast()
    {
        // 55 saga points cover two steps and one dish covers one, which makes three claims in all.
        var setup = Returning.Storing("UnlockDish", 1).Storing(Const.SAGA, 55).Storing("UseBooster", 4);
        using var player = new Player(ZembleGame.Start, setup);
        player.ArriveHome();
        Assert.Equal((true, true), Badges());
        player.Tap("Achievements");
        player.Wait(0.5f);
        Assert.True(player.Sees("Unlock 1 dish") && !player.Sees("dishes"));
        player.Tap("ReachSagaPoints/Claim");
        player.Tap("ReachSagaPoints/Claim");
        player.Wait(0.5f);
        // Both taps fall in the same frame, and the step may still pay once only.
        player.DoubleTap("UnlockDish/Claim", framesBetween: 0);
        player.Wait(0.5f);

        // The two saga steps and the dish step together.
        Assert.Equal(10 + 10 + 25, PlayerData.Instance.Gem);
        Assert.Equal((false, false), Badges());
        Assert.True(player.Sees("Unlock 3 dishes") && player.Sees("55/100"));
        // Rows are ordered by how near they are to their target, and a claim moves its row because
        // the target rises.
        var nearestFirst = player.Live<TaskAchievement>().Take(4).Select(row => row.Node.Name);
        Assert.Equal(["UseBooster", "ReachSagaPoints", "PlayDaysInARow", "UnlockDish"], nearestFirst);

        // A kill gives the game no orderly end, so the claims must already be in the save.
        player.Restart(kill: true);
        player.ArriveHome();
        Assert.Equal((45, (false, false)), (PlayerData.Instance.Gem, Badges()));
    }

    [Fact]
    public void TheBadgeInsideTheProfileGoesOutWithTheLastClaim()
    {
        using var player = new Player(ZembleGame.Start, Returning.Storing("UnlockDish", 1));
        player.ArriveHome();
        player.Tap("Profile");
        player.Tap("PopupUserProfile/Achievements");
        var badge = ProfileAchievementBadge.Instance.imgNoti!.Node;
        Assert.True(badge.Active);
        player.Wait(0.5f);
        player.Tap("UnlockDish/Claim");
        // Checked without a wait, as the badge has to change with the claim itself.
        Assert.False(badge.Active);
    }

    [Fact]
    public void RubbishCountsAndTargetsOfferNothing()
    {
        // Covers a negative step, a target of zero, a count that is no number, a step past the
        // list and a negative count.
        var setup = Returning.Storing("indexCompleteLevel", -3).Storing("targetUseBooster", 0).Storing("NewWord", "many")
            .Storing("indexNewWord", 99).Storing("WatchVideo", -8);
        using var player = new Player(ZembleGame.Start, setup);
        player.ArriveHome();
        player.Tap("Achievements");
        player.Wait(0.5f);
        Assert.Equal((false, false), Badges());
        Assert.DoesNotContain(player.Texts, text => text.StartsWith('-'));
    }

    /// <summary>
    /// Both badges must exist when this is called. They are expected to agree in these tests.
    /// </summary>
    private static (bool, bool) Badges() =>
        (AchivementNotification.Instance.imgNoti!.Node.Active, InfoNotification.Instance.imgNoti!.Node.Active);
}
