/*
 * Checks that a reward recorded as a debt reaches the wallet exactly once, whichever event ends
 * it. Each test calls OwedRewards.Owe in a BareGame, ends the debt, and then reads PlayerData or
 * the save.
 */
using Zemble.Tests.Core;

namespace Zemble.Tests.Economy;

public sealed class OwedRewardsTests
{
    /// <summary>
    /// The wallet should end at (50, 2, 0). The 1500 coins add nothing to Coin, and neither they
    /// nor booster id 9 may stop the gems and the Catfish from being paid.
    /// </summary>
    private static readonly GameReward[] Pack =
        [GameReward.Gems(50), GameReward.Booster(BOOSTER_TYPE.Catfish, 2), new(RewardType.Coin, 0, 1500), new(RewardType.Booster, 9, 1)];

    [Theory]
    [InlineData("settled")]
    [InlineData("owner deactivated")]
    [InlineData("owner destroyed")]
    [InlineData("scene changed")]
    [InlineData("restarted")]
    public void A_debt_is_paid_exactly_once_however_it_ends(string ending)
    {
        using var game = new BareGame();
        var owner = Scenes.Spawn("Chest");
        var ticket = OwedRewards.Owe(Pack, owner);
        // A passing frame alone must not pay the debt while its owner lives.
        game.Run(0);
        Assert.Equal((0, 0, 0), Wallet());

        switch (ending)
        {
            case "settled":
                ticket.Settle();
                break;
            case "owner deactivated":
                owner.Active = false;
                break;
            case "owner destroyed":
                owner.Destroy();
                break;
            case "scene changed":
                Scenes.Load("Loading");
                break;
            default:
                game.Restart();
                ZembleGame.Start(game.World);
                break;
        }
        game.Run(0);
        Assert.Equal((50, 2, 0), Wallet());

        // Settling the spent ticket and then settling everything after a restart are two further
        // chances to pay; both must add nothing.
        ticket.Settle();
        game.Restart();
        OwedRewards.SettleAll();
        Assert.Equal((50, 2, 0), Wallet());
    }

    [Fact]
    public void Closing_one_ticket_pays_nothing_and_leaves_the_others_owed()
    {
        using var game = new BareGame();
        // The two debts are equal, so closing one must remove a single entry and not every match.
        var first = OwedRewards.Owe(GameReward.Gems(5), null);
        OwedRewards.Owe(GameReward.Gems(5), null);
        Assert.True(first.Close());
        Assert.False(first.Close());
        game.Run(0);
        Assert.Equal("[{\"type\":1,\"id\":0,\"value\":5}]", game.Save.Values["owed_rewards"]);

        game.Restart();
        OwedRewards.SettleAll();
        Assert.Equal(5, PlayerData.Instance.Gem);
    }

    private static (int, int, int) Wallet() => (PlayerData.Instance.Gem, PlayerData.Instance.Bullseye, PlayerData.Instance.Coin);
}
