namespace Zemble.Core;

/// <summary>The stored mirror of the remote settings. Every setter writes its key at once.</summary>
public sealed class AppConfig : PersistentService<AppConfig>
{
    /// <summary>A <see cref="MAX_INTER_AD_RANGE"/> with no upper end.</summary>
    public const int OpenRange = -1;

    /// <summary>A <see cref="TIME_SHOW_INTER"/> that never holds an interstitial back.</summary>
    public const int NoCooldown = -1;

    private readonly Setting churn = new("churn_config");
    private readonly Setting spamAds = new("spam_ads_config");
    private readonly Setting drawControl = new(Const.DRAW_CONTROL);
    private readonly Setting timeShowSpin = new("time_show_spin", 300);
    private readonly Setting levelActiveBannerAd = new("level_active_banner_ad", 13);
    private readonly Setting levelActiveInterstitialAd = new("level_active_interstitial_ad", 11);
    private readonly Setting activeShuffle = new("active_shuffle");
    private readonly Setting minInterAdRange = new("min_inter_ad_range");
    private readonly Setting maxInterAdRange = new("max_inter_ad_range");
    private readonly Setting timeShowInter = new("time_show_inter");

    public bool CHURN { get => churn.IsOn; set => churn.IsOn = value; }

    /// <summary>Interstitials ignore their cooldown.</summary>
    public bool SPAM_ADS { get => spamAds.IsOn; set => spamAds.IsOn = value; }

    /// <summary>True for the letter wheel, false for the tap tiles.</summary>
    public bool DRAW_CONTROL { get => drawControl.IsOn; set => drawControl.IsOn = value; }

    public int TIME_SHOW_SPIN { get => timeShowSpin.Value; set => timeShowSpin.Value = value; }

    /// <summary>The level number from which the banner shows.</summary>
    public int LEVEL_ACTIVE_BANNER_AD { get => levelActiveBannerAd.Value; set => levelActiveBannerAd.Value = value; }

    /// <summary>The level number from which interstitials show.</summary>
    public int LEVEL_ACTIVE_INTERSTITIAL_AD
    {
        get => levelActiveInterstitialAd.Value;
        set => levelActiveInterstitialAd.Value = value;
    }

    /// <summary>The tap tiles change places after every word.</summary>
    public bool ACTIVE_SHUFFLE { get => activeShuffle.IsOn; set => activeShuffle.IsOn = value; }

    public int MIN_INTER_AD_RANGE { get => minInterAdRange.Value; set => minInterAdRange.Value = value; }

    public int MAX_INTER_AD_RANGE { get => maxInterAdRange.Value; set => maxInterAdRange.Value = value; }

    /// <summary>Seconds between interstitials within the range in force.</summary>
    public int TIME_SHOW_INTER { get => timeShowInter.Value; set => timeShowInter.Value = value; }

    public void ReadSaveConfig()
    {
        Setting[] settings =
        [
            churn, spamAds, drawControl, timeShowSpin, levelActiveBannerAd, levelActiveInterstitialAd,
            activeShuffle, minInterAdRange, maxInterAdRange, timeShowInter,
        ];
        foreach (var setting in settings)
            setting.Load();
    }

    protected override void OnServiceCreate() => ReadSaveConfig();

    private sealed class Setting(string key, int fallback = 0)
    {
        private int current;

        public int Value
        {
            get => current;
            set => Prefs.SetInt(key, current = value);
        }

        public bool IsOn { get => Value == 1; set => Value = value ? 1 : 0; }

        public void Load() => current = Prefs.GetInt(key, fallback);
    }
}
