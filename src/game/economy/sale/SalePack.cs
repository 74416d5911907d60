using static Zemble.Economy.GameReward;
using static Zemble.Puzzle.BOOSTER_TYPE;

namespace Zemble.Economy;

/// <summary>A pack of the daily sale, in the form in which the rotation is stored.</summary>
/// <param name="index">Which of <see cref="SalePacks.Looks"/> shows it.</param>
/// <param name="packID">Ties it to its row of the shop.</param>
/// <param name="packName">Its name in English, by which events know it.</param>
/// <param name="rewards">The gems first, then the boosters.</param>
/// <param name="timeExistInMinute">The length of a period that begins with this pack at the head of the rotation.</param>
public sealed record SalePack(int index, string packID, string packName, List<GameReward> rewards, int timeExistInMinute = 2880);

/// <summary>The rotation that a new player starts with.</summary>
public static class SalePacks
{
    public static IReadOnlyList<SalePack> All { get; } =
    [
        new(0, "chef", "Chef's Special", [Gems(400), Booster(KittyPaw, 3), Booster(Catfish, 2)]),
        new(1, "wizard", "Wizard's Stash", [Gems(600), Booster(KittyPaw, 2), Booster(RaveduDezo, 5)]),
        new(2, "hero", "Hero's Haul", [Gems(800), Booster(Catfish, 3), Booster(Supermeow, 5)]),
        new(3, "royal", "Royal Feast", [Gems(1200), Booster(KittyPaw, 5), Booster(Catfish, 5), Booster(RaveduDezo, 5)]),
    ];

    public static string TextKeyOf(SalePack pack) => $"sale_pack_{pack.packID}";

    /// <summary>The name that the player reads. A stored pack that is no longer listed keeps its stored name.</summary>
    public static string TitleOf(SalePack pack) =>
        All.Any(listed => listed.packID == pack.packID) ? GameLanguage.Get(TextKeyOf(pack)) : pack.packName;

    /// <summary>The cat that presents each pack, and its treasure.</summary>
    public static IReadOnlyList<(Skin Cat, Sprite Treasure)> Looks { get; } =
    [
        (CatLooks.Host, "items/gems-4"),
        (CatLooks.Wizard, "items/gems-3"),
        (CatLooks.Hero, "items/gems-6"),
        (CatLooks.Royal, "items/gems-5"),
    ];

    /// <summary>A pack's picture, about 600 by 420 units.</summary>
    internal static Node SaleArt(this Node parent, int index)
    {
        var (cat, treasure) = Looks[Math.Clamp(index, 0, Looks.Count - 1)];
        var art = parent.Child("Art");
        art.Cat(cat, 1.15f, CatClips.Wave).At(-150, -190);
        art.Picture(treasure, 360).At(140, -36);
        return art;
    }
}
