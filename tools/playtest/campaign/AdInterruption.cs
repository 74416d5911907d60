/*
 * Reports a full-screen ad as handled even while CloseAd cannot be tapped.
 */
namespace Zemble.Playtest;

internal sealed class AdInterruption : IInterruption
{
    public bool Handle(Player player)
    {
        if (!player.SeesInterstitial && !player.SeesVideo) return false;
        player.TryTap("CloseAd");
        return true;
    }
}
