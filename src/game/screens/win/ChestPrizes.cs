/*
 * Looks a prize up by floor and dish, and falls back to 25 gems for a pair without an entry: (1,
 * 3) gives six Supermeow, (0, 0) the gems.
 */
namespace Zemble.Screens;

/// <summary>What the chest at the end of each dish holds.</summary>
public static class ChestPrizes
{
    private static readonly GameReward Usual = GameReward.Gems(25);

    private static readonly Dictionary<(int Floor, int Dish), GameReward> Special = new()
    {
        [(0, 3)] = GameReward.Booster(BOOSTER_TYPE.Catfish, 2),
        [(1, 1)] = GameReward.Booster(BOOSTER_TYPE.RaveduDezo, 1),
        [(1, 3)] = GameReward.Booster(BOOSTER_TYPE.Supermeow, 6),
    };

    public static GameReward ChoosePrize(int floor, int dish) => Special.GetValueOrDefault((floor, dish), Usual);
}
