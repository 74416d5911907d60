/*
 * Brings remote settings into AppConfig. FetchValue, called once the client's dependencies have
 * checked out, registers the defaults and starts FetchAndApply, which waits for the fetch,
 * activates it and copies the keys over through Apply. The interstitial cooldown is chosen apart
 * from these, by a rule that also looks at the player.
 */
namespace Zemble.Services;

public sealed partial class CloudServicesManager
{
    private const string DefaultsRegisteredKey = "SetDefaultConfig";
    private const string Churn = "active_churn";
    private const string SpamAds = "active_spam_ads";
    private const string BannerLevel = "level_active_banner_ad";
    private const string InterstitialLevel = "level_active_interstitial_ad";
    private const string Frequency = "interstitial_ad_frequency";

    private static readonly TimeSpan CacheExpiry = TimeSpan.FromSeconds(10);
    private static readonly string[] ZeroByDefault = [Churn, SpamAds, BannerLevel, InterstitialLevel, Frequency];

    /// <summary>
    /// Holds the latest fetch, so IsFetching speaks for that one alone.
    /// </summary>
    private Routine? fetch;

    public bool IsFetching => fetch is { IsRunning: true };

    /// <summary>Fetches the remote settings and applies them. If that fails, those of the last good fetch stay.</summary>
    public void FetchValue()
    {
        SetDefaultValue();
        fetch = StartRoutine(FetchAndApply());
    }

    public void SetDefaultValue()
    {
        // The flag is stored in Prefs, so a later launch with the same save skips the
        // registration, even if ZeroByDefault has gained a key.
        if (Prefs.GetInt(DefaultsRegisteredKey) != 0)
            return;
        Client.Config.SetDefaults(ZeroByDefault.ToDictionary(key => key, _ => "0"));
        Prefs.SetInt(DefaultsRegisteredKey, 1);
    }

    /// <summary>Chooses the interstitial cooldown for how far the player has come, from the rule in force.</summary>
    public void FetchInterstitialAdFrequency()
    {
        // Without a matching band the present cooldown stays. This starts no fetch itself, so it
        // can be called again as the player advances.
        if (InterstitialRule.Select(Client.Config.Text(Frequency), PlayerData.Instance) is not { } band)
            return;
        var config = AppConfig.Instance;
        config.MIN_INTER_AD_RANGE = band.Min;
        // A band without an upper end gets OpenRange as its maximum.
        config.MAX_INTER_AD_RANGE = band.Max ?? AppConfig.OpenRange;
        config.TIME_SHOW_INTER = band.Seconds;
    }

    private IEnumerator<Wait> FetchAndApply()
    {
        yield return Wait.For(StartRoutine(Client.Config.Fetch(CacheExpiry)));
        if (!Client.Config.LastFetchSucceeded)
            yield break;
        Log.Info(TAG + "Reading the remote configuration");
        // Activation comes before the reads below, so that they see the fetched values.
        Client.Config.ActivateFetched();

        var config = AppConfig.Instance;
        Apply(Churn, value => config.CHURN = value == 1);
        Apply(SpamAds, value => config.SPAM_ADS = value == 1);
        Apply("time_show_spin", value => config.TIME_SHOW_SPIN = value);
        Apply(BannerLevel, value => config.LEVEL_ACTIVE_BANNER_AD = value);
        Apply(InterstitialLevel, value => config.LEVEL_ACTIVE_INTERSTITIAL_AD = value);
        FetchInterstitialAdFrequency();

        // Whoever has chosen a control, or has begun to learn one, keeps it.
        if (!Prefs.HasKey(Const.DRAW_CONTROL) && !Prefs.HasKey(Const.FIRST_LEVEL_STARTED))
            Apply("draw_control", value => config.DRAW_CONTROL = value == 1);
        Apply("active_shuffle", value => config.ACTIVE_SHUFFLE = value == 1);
    }

    /// <summary>
    /// Text that is not a whole number leaves the setting untouched. For the on-off settings 1
    /// means on and any other whole number means off, so "2" switches one off.
    /// </summary>
    private void Apply(string key, Action<int> set)
    {
        if (InterstitialRule.WholeNumber(Client.Config.Text(key)) is { } value)
            set(value);
    }
}
