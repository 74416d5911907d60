/*
 * Passes the game's ad requests to the provider and stores the callbacks that its later reports
 * will run. Init comes first: it registers this object as the listener, without which no report
 * arrives. Showing an ad stores its callbacks before the provider is called, and the listener
 * methods take them out again. A question put to LoadVideo is settled by whichever comes first,
 * the provider's report or a timer.
 */
namespace Zemble.Services;

/// <summary>The adapter over the <see cref="IAdProvider"/>. It keeps the callbacks of the ad that is being shown.</summary>
public sealed partial class AdNetworkManager : Component
{
    public const string KeySetting = "adAppKey";

    private const string Tag = "[AdNetwork] ";
    private const float OnlineTimeout = 3;
    private const float OfflineTimeout = 1;

    private AdsEvent.NoParamEvent? InterClose;
    private AdsEvent.NoParamEvent? VideoRewarded;
    private AdsEvent.NoParamEvent? VideoClose;
    private Action? RewardClick;
    private AdsEvent.BoolEvent? VideoAvailabilityChange;
    private bool hasInit;
    private bool bannerOk;

    public bool IsReachable => Provider.IsReachable;

    private static string? andAppKey => App.Settings.Text(KeySetting);

    /// <summary>
    /// Looked up at each use, with the house ads as the fallback. OnDestroy has to find the same
    /// object that Init attached to, or it would detach from the wrong one.
    /// </summary>
    private IAdProvider Provider => World.Provided<IAdProvider>() ?? World.Shared<HouseAds>();

    public void Init()
    {
        // Has to precede the loads: HouseAds drops requests until this has given it a root node.
        Provider.Initialise(andAppKey);
        Provider.ValidateIntegration();
        Provider.TrackNetworkState(true);
        Provider.Listener = this;
        World.BackgroundChanged += Provider.SetPaused;
        LoadInter();
        LoadVideo(null);
        hasInit = true;
    }

    public void ShowBanner()
    {
        // The flag is set only when a banner reports ready, so a call made before then starts the
        // load again.
        if (bannerOk)
            return;
        Provider.LoadBanner();
        Provider.DisplayBanner();
        Log.Info(Tag + "ShowBanner");
    }

    public void HideBanner()
    {
        Provider.HideBanner();
        Log.Info(Tag + "HideBanner");
        // Lets the next ShowBanner load a new banner.
        bannerOk = false;
    }

    public void LoadInter()
    {
        Log.Info(Tag + "Loading an interstitial");
        Provider.LoadInterstitial();
    }

    public bool CheckInter()
    {
        var ready = Provider.IsInterstitialReady;
        Log.Info($"{Tag}Interstitial ready: {ready}");
        return ready;
    }

    /// <summary>False when none was ready; one is then requested for next time.</summary>
    public bool ShowInter(AdsEvent.NoParamEvent? closeEvent)
    {
        Log.Info(Tag + "Showing an interstitial");
        if (!Provider.IsInterstitialReady)
        {
            // The close callback is neither stored nor run on this path; AdsManager.ShowInter runs
            // it when it gets false.
            LoadInter();
            return false;
        }
        InterClose = closeEvent;
        Provider.ShowInterstitial();
        return true;
    }

    public bool CheckVideo() => Provider.IsVideoAvailable;

    /// <summary>
    /// True if a video is there now. Otherwise <paramref name="checkLoad"/> is answered once, when that changes or time is up,
    /// unless a later question takes its place.
    /// </summary>
    public bool LoadVideo(AdsEvent.BoolEvent? checkLoad)
    {
        Log.Info(Tag + "loading video..");
        if (!IsReachable)
        {
            // Does not return: the question is still stored below and gets its answer after the
            // shorter wait of 1 second instead of 3.
            Log.Info(Tag + "Error. Check internet connection!");
        }
        else if (CheckVideo())
        {
            Log.Info(Tag + "Video avaiable");
            return true;
        }
        else if (checkLoad is null)
        {
            // Nobody waits for an answer, so no timer starts and an earlier question keeps its
            // place.
            return false;
        }
        VideoAvailabilityChange = checkLoad;
        StartRoutine(LoadVideoTimeout(IsReachable ? OnlineTimeout : OfflineTimeout));
        return false;
    }

    public IEnumerator<Wait> LoadVideoTimeout(float sec)
    {
        // Real time, so the answer also comes while the game's clock is stopped.
        yield return Wait.RealSeconds(sec);
        // Takes the same path as a provider's report, so it does nothing if the question has
        // already been answered.
        RewardedVideoAvailabilityChangedEvent(false);
    }

    public void ShowVideo(AdsEvent.NoParamEvent? rewardedEvent, AdsEvent.NoParamEvent? closeEvent, Action? clickEvent)
    {
        Log.Info(Tag + "Showing a video");
        if (!CheckVideo())
        {
            Log.Info(Tag + "error show video");
            // The three callbacks are not stored; the timer only answers a LoadVideo question that
            // is still open.
            StartRoutine(LoadVideoTimeout(OfflineTimeout));
            return;
        }
        (VideoRewarded, VideoClose, RewardClick) = (rewardedEvent, closeEvent, clickEvent);
        Provider.ShowVideo();
    }

    protected override void OnDestroy()
    {
        // Before Init nothing was attached, so there is nothing to undo.
        if (!hasInit)
            return;
        Provider.Listener = null;
        World.BackgroundChanged -= Provider.SetPaused;
    }
}
