namespace Zemble.Playtest;

/// <summary>The welcome gift and a waiting day of the 7-day gift can only be taken. The three boxes are closed unopened.</summary>
internal sealed class GiftInterruption : IInterruption
{
    public bool Handle(Player player) => player.TopPopup switch
    {
        PopupWelcomeGift => player.TryTap("Claim"),
        PopupWeeklyGift => player.TryTap("Close") || player.TryTap($"Day {PlayerData.Instance.LastDailyGift + 2}"),
        _ => false,
    };
}
