using static Zemble.Economy.GameReward;
using static Zemble.Puzzle.BOOSTER_TYPE;

namespace Zemble.Economy;

/// <summary>A number of gems or of Super Meows. The name is the source that analytics hears.</summary>
public sealed record CountPack(string TrackingName, int Count, Sprite Art);

/// <summary>Gems, which come first, and boosters. The keys are those of the localisation table.</summary>
public sealed record Bundle(
    string TrackingName, string TitleKey, string TagKey, Sprite Art, Tone Tone, IReadOnlyList<GameReward> Rewards);

/// <summary>What the shop always has on its shelves. Everything is free.</summary>
public static class ShopCatalogue
{
    /// <summary>What the shop's own Super Meow row gives.</summary>
    public const int SuperMeowRow = 1;

    public static IReadOnlyList<CountPack> GemPacks { get; } =
    [
        new("GemPack1", 100, "items/gems-1"),
        new("GemPack2", 250, "items/gems-2"),
        new("GemPack3", 500, "items/gems-3"),
        new("GemPack4", 1000, "items/gems-4"),
        new("GemPack5", 2500, "items/gems-5"),
        new("GemPack6", 5000, "items/gems-6"),
    ];

    public static IReadOnlyList<CountPack> SuperMeowPacks { get; } =
    [
        new("SuperMeowPack1", 2, "icons/super-cat"),
        new("SuperMeowPack2", 5, "icons/super-cat"),
        new("SuperMeowPack3", 12, "icons/super-cat"),
    ];

    public static IReadOnlyList<Bundle> Bundles { get; } =
    [
        new("SuperBundle", "shop_bundle_super", "shop_tag_snack", "items/bundle-1", Tone.Green,
            [Gems(300), Booster(KittyPaw, 3), Booster(RaveduDezo, 2)]),
        new("MegaBundle", "shop_bundle_mega", "shop_tag_popular", "items/bundle-2", Tone.Sky,
            [Gems(700), Booster(KittyPaw, 5), Booster(Catfish, 4), Booster(RaveduDezo, 3)]),
        new("BrilliantBundle", "shop_bundle_brilliant", "shop_tag_hero", "items/bundle-3", Tone.Plum,
            [Gems(1500), Booster(KittyPaw, 10), Booster(Catfish, 8), Booster(Supermeow, 4)]),
        new("UltimateBundle", "shop_bundle_ultimate", "shop_tag_biggest", "items/bundle-4", Tone.Gold,
            [Gems(4000), Booster(KittyPaw, 20), Booster(Catfish, 15), Booster(RaveduDezo, 12), Booster(Supermeow, 8)]),
    ];
}
