namespace Zemble.Screens;

/// <summary>Whether leaving a level shows an interstitial.</summary>
public static class InterstitialGate
{
    /// <summary>The seconds between interstitials for a level that is given up, by the highest level reached.</summary>
    private static readonly (int FromLevel, float Seconds)[] QuitCooldowns = [(30, 120), (20, 180), (6, 300)];

    public static bool AfterQuit
    {
        get
        {
            foreach (var (fromLevel, seconds) in QuitCooldowns)
            {
                if (PlayerData.Instance.HighestLevel >= fromLevel)
                    return IsDue(seconds);
            }
            return false;
        }
    }

    /// <summary>After a win the cooldown is the remote setting's.</summary>
    public static bool AfterWin => IsDue(AppConfig.Instance.TIME_SHOW_INTER);

    /// <summary>The level that brings interstitials in is followed by one, whatever the cooldown.</summary>
    public static bool BeforeNextLevel =>
        PlayerData.Instance.HighestLevel == AppConfig.Instance.LEVEL_ACTIVE_INTERSTITIAL_AD || AfterWin;

    private static bool IsDue(float cooldown) => AdsManager.Instance.CheckInter() && AdsManager.Instance.CheckCooldownInter(cooldown);
}
