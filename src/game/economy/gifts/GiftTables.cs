namespace Zemble.Economy;

/// <summary>What one day of the 7-day gift gives.</summary>
public sealed record GiftData(List<GameReward> rewards);

/// <summary>What the gifts hold.</summary>
public static class GiftTables
{
    public const int WelcomeGems = 100;

    /// <summary>The sprite tag of the first entry of <see cref="BoxPool"/>; the others follow it.</summary>
    private const int FirstPoolSprite = 10;

    public static IReadOnlyList<GiftData> Week { get; } =
    [
        new([GameReward.Gems(50)]),
        new([GameReward.Booster(BOOSTER_TYPE.KittyPaw, 2)]),
        new([GameReward.Gems(100)]),
        new([GameReward.Booster(BOOSTER_TYPE.Catfish, 2)]),
        new([GameReward.Gems(120), GameReward.Booster(BOOSTER_TYPE.KittyPaw, 1)]),
        new([GameReward.Booster(BOOSTER_TYPE.RaveduDezo, 1), GameReward.Booster(BOOSTER_TYPE.Supermeow, 2)]),
        new([
            GameReward.Gems(250),
            GameReward.Booster(BOOSTER_TYPE.KittyPaw, 2),
            GameReward.Booster(BOOSTER_TYPE.Catfish, 2),
            GameReward.Booster(BOOSTER_TYPE.RaveduDezo, 2),
        ]),
    ];

    /// <summary>What a box may hold: each kind at its smallest amount, with its largest.</summary>
    public static IReadOnlyList<(GameReward Least, int Most)> BoxPool { get; } =
    [
        (GameReward.Gems(20), 50),
        (GameReward.Booster(BOOSTER_TYPE.Catfish, 1), 3),
        (GameReward.Booster(BOOSTER_TYPE.RaveduDezo, 1), 2),
        (GameReward.Booster(BOOSTER_TYPE.KittyPaw, 1), 5),
        (GameReward.Booster(BOOSTER_TYPE.Supermeow, 1), 5),
    ];

    public static void AddPictures(InlineSprites sprites)
    {
        foreach (var (index, entry) in BoxPool.Index())
            sprites[FirstPoolSprite + index] = RewardArt.Of(entry.Least);
    }

    public static bool FitsABox(GameReward reward) =>
        PoolIndex(reward) is >= 0 and var index && reward.value >= BoxPool[index].Least.value && reward.value <= BoxPool[index].Most;

    /// <summary>A box's reward as its amount and its picture.</summary>
    public static string BoxText(GameReward reward) => $"{reward.value} <sprite index={FirstPoolSprite + PoolIndex(reward)}>";

    private static int PoolIndex(GameReward reward) =>
        BoxPool.ToList().FindIndex(entry => (entry.Least.type, entry.Least.id) == (reward.type, reward.id));
}
