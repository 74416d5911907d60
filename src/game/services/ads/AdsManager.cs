namespace Zemble.Services;

/// <summary>The ads as the screens see them: it decides whether the player may be shown one yet.</summary>
public sealed class AdsManager : PersistentService<AdsManager>
{
    /// <summary>Stored as 1 once the player has come far enough for interstitials.</summary>
    public const string FirstInterstitialKey = "unlock_first_inter_ad";

    private const string TAG = "[AdsManager] ";

    private double lastTimeShowInter;

    public AdNetworkManager adNetwork { get; private set; } = null!;

    private static bool InterstitialsAllowed => AllowedFrom(AppConfig.Instance.LEVEL_ACTIVE_INTERSTITIAL_AD);

    public void Init()
    {
        lastTimeShowInter = Time.SinceStart;
        adNetwork.Init();
    }

    /// <summary>Does nothing at all until the welcome gift has been taken.</summary>
    public void ShowBanner(bool show)
    {
        if (!PlayerData.Instance.IsReceiveWecomeGift())
            return;
        if (show && AllowedFrom(AppConfig.Instance.LEVEL_ACTIVE_BANNER_AD))
            adNetwork.ShowBanner();
        else
            adNetwork.HideBanner();
    }

    public void LoadInter()
    {
        if (!InterstitialsAllowed)
            return;
        adNetwork.LoadInter();
        if (Prefs.GetInt(FirstInterstitialKey) == 0)
            Prefs.SetInt(FirstInterstitialKey, 1);
    }

    public bool CheckInter() => adNetwork.CheckInter();

    /// <summary>More than this many real seconds have passed since the last interstitial, or since the boot.</summary>
    public bool CheckCooldownInter(float seconds) => AppConfig.Instance.SPAM_ADS || Time.SinceStart - lastTimeShowInter > seconds;

    /// <summary>
    /// <paramref name="closeEvent"/> runs when the ad closes, or at once if there is none to show. An ad that fails after it
    /// was started raises <see cref="GlobalEventManager.InterstitialAdsShowFail"/> instead.
    /// </summary>
    public void ShowInter(AdsEvent.NoParamEvent? closeEvent)
    {
        if (InterstitialsAllowed && adNetwork.ShowInter(closeEvent))
        {
            lastTimeShowInter = Time.SinceStart;
            LoadInter();
        }
        else
        {
            closeEvent?.Invoke();
        }
    }

    public bool CheckVideo() => adNetwork.CheckVideo();

    /// <summary>
    /// Videos are the player's own choice, so they stay when ads are switched off. Ask <see cref="CheckVideo"/> first: with
    /// no video no callback runs, and one that fails raises <see cref="GlobalEventManager.RewardAdsShowFail"/> instead.
    /// </summary>
    public void ShowVideo(AdsEvent.NoParamEvent? rewardedCallback, AdsEvent.NoParamEvent? closeCallback, Action? clickCallback)
    {
        Log.Info(TAG + "ShowVideo");
        adNetwork.ShowVideo(rewardedCallback, closeCallback, clickCallback);
    }

    public bool LoadVideo(AdsEvent.BoolEvent? checkLoad) => adNetwork.LoadVideo(checkLoad);

    public bool CheckConnection(bool useCoolDown) => adNetwork.IsReachable;

    protected override void BuildTemplate() => adNetwork = Node.Add<AdNetworkManager>();

    private static bool AllowedFrom(int levelNumber) =>
        GlobalSetting.Instance.canShowAds && PlayerData.Instance.HighestLevel + 1L >= levelNumber;
}
