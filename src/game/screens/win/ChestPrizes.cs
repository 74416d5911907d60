namespace Zemble.Screens;

/// <summary>An earned chest's prize. It is owed from the start, and paid at the latest when its owner goes.</summary>
public sealed class ChapterReward(GameReward prize, Node? owner)
{
    private readonly OwedRewards.Ticket ticket = OwedRewards.Owe(prize, owner);

    public GameReward reward => prize;

    public void Pay()
    {
        ticket.Settle();
        if (prize.type == RewardType.Gem)
            GlobalEventManager.Instance.OnTrackingCurrencyEarn("OpenChest", prize.value);
    }
}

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
