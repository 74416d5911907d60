namespace Zemble.Economy;

/// <summary>The lucky wheel's segments, in the order in which they come to the pointer.</summary>
public static class WheelPrizes
{
    public const float HighestDraw = 99;

    /// <summary>A draw wins the first prize whose bound lies above it.</summary>
    public static IReadOnlyList<(float Bound, GameReward Reward)> All { get; } =
    [
        (20, GameReward.Gems(10)),
        (35, GameReward.Booster(BOOSTER_TYPE.KittyPaw, 1)),
        (65, GameReward.Gems(20)),
        (75, GameReward.Booster(BOOSTER_TYPE.Catfish, 1)),
        (95, GameReward.Gems(40)),
        (float.PositiveInfinity, GameReward.Booster(BOOSTER_TYPE.RaveduDezo, 1)),
    ];

    public static int ItemFor(float draw) => All.Count(prize => prize.Bound <= draw);
}
