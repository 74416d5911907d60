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
