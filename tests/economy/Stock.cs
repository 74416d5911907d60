/*
 * Holds a player's gems and boosters as one value, so tests can add expected rewards to a Stock
 * and compare it with Now in a single assertion.
 */
namespace Zemble.Tests.Economy;

/// <summary>The gems and boosters that a player owns.</summary>
internal readonly record struct Stock(int Gems = 0, int Bulbs = 0, int Fish = 0, int Wizards = 0, int Cats = 0)
{
    public static Stock Now => new(Data.Gem, Data.Lightbulb, Data.Bullseye, Data.Firework, Data.Bees);

    private static PlayerData Data => PlayerData.Instance;

    /// <summary>
    /// A gem reward ignores its id. Any other type is counted by id alone, and ids other than 0, 1
    /// and 2 go to Cats.
    /// </summary>
    public static Stock operator +(Stock stock, GameReward reward) => (reward.type, reward.id) switch
    {
        (RewardType.Gem, _) => stock with { Gems = stock.Gems + reward.value },
        (_, 0) => stock with { Bulbs = stock.Bulbs + reward.value },
        (_, 1) => stock with { Fish = stock.Fish + reward.value },
        (_, 2) => stock with { Wizards = stock.Wizards + reward.value },
        _ => stock with { Cats = stock.Cats + reward.value },
    };

    /// <summary>
    /// Adds from left to right, and an empty sequence returns the stock unchanged.
    /// </summary>
    public static Stock operator +(Stock stock, IEnumerable<GameReward> rewards) =>
        rewards.Aggregate(stock, (sum, reward) => sum + reward);
}
