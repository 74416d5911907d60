namespace Zemble.Services;

/// <summary>How the house ads answer. Only tests and playtests choose anything but <see cref="Plenty"/>.</summary>
public enum AdSupply
{
    Plenty,

    /// <summary>Loads fail and there is no video.</summary>
    None,

    /// <summary>Full-screen ads say that they are ready, and then fail to show.</summary>
    FailsToShow,

    /// <summary>As <see cref="None"/>, and the provider calls itself unreachable.</summary>
    Offline,
}

/// <summary>The game's own ads for the floors of its restaurant. They are drawn in the window and need no network.</summary>
public sealed class HouseAds : IAdProvider
{
    private const string Placement = "house";

    /// <summary>Answers come a moment after their requests, as they would from any provider.</summary>
    private const float AnswerDelay = 0.1f;

    private static readonly AdError NoFill = new("no ad to show", 1);
    private static readonly AdError Broken = new("the ad could not be shown", 2);

    private Node? root;
    private Tween? bannerLoad;
    private HouseBanner? banner;
    private bool displaysBanner;
    private bool hasInterstitial;
    private bool tracksNetwork;
    private bool isPaused;
    private bool reportedVideo;
    private int shown;

    public IAdListener? Listener { get; set; }

    public AdSupply Supply
    {
        get;
        set
        {
            var wasReachable = IsReachable;
            field = value;
            if (tracksNetwork || wasReachable == IsReachable)
                ReportVideo();
        }
    }

    /// <summary>The interstitial or video on the screen, if any.</summary>
    public FullScreenAd? Showing { get; private set; }

    public bool IsReachable => Supply != AdSupply.Offline;

    public bool IsInterstitialReady => hasInterstitial && HasStock && Showing is not HouseVideo;

    public bool IsVideoAvailable => HasStock && Showing is null;

    private static List<FloorData> Floors => DataManager.Instance.restaurant.lstFloor;

    private bool HasStock => root is not null && (Supply is AdSupply.Plenty or AdSupply.FailsToShow) && Floors.Count > 0;

    public void Initialise(string? appKey)
    {
        root ??= World.Current.Stage.Child("HouseAds").Stretch();
        shown = Time.Now.DayOfYear;
        Later(ReportVideo);
    }

    public void ValidateIntegration()
    {
        if (Floors.Count == 0)
            Log.Warning("The house ads have no restaurant to advertise.");
    }

    public void TrackNetworkState(bool track) => tracksNetwork = track;

    public void SetPaused(bool paused) => isPaused = paused;

    public void LoadInterstitial() => Later(() =>
    {
        if (!HasStock)
        {
            Listener?.IntertialAdsLoadFail(NoFill);
        }
        else if (!hasInterstitial)
        {
            hasInterstitial = true;
            Listener?.IntertialAdsReady();
        }
    });

    public void ShowInterstitial()
    {
        var fails = !IsInterstitialReady || Supply == AdSupply.FailsToShow;
        hasInterstitial = false;
        if (fails)
            Later(() => Listener?.IntertialAdsShowFail(Broken));
        else if (Showing is null)
            Open(
                new HouseInterstitial(NextAdvert()),
                () => Listener?.IntertialClickEvent(),
                () => Listener?.InterstitialAdClosedEvent());
    }

    public void ShowVideo()
    {
        if (!IsVideoAvailable || Supply == AdSupply.FailsToShow)
        {
            Later(() => Listener?.RewardedVideoAdShowFailEvent(Broken));
            return;
        }
        var video = new HouseVideo(NextAdvert(), () => isPaused);
        video.Finished += () => Listener?.RewardedVideoAdRewardedEvent(Placement);
        Open(video, () => Listener?.RewardedClickEvent(Placement), () => Listener?.RewardedVideoAdClosedEvent());
    }

    public void LoadBanner()
    {
        DropBanner();
        bannerLoad = Later(() =>
        {
            if (!HasStock)
            {
                Listener?.BannerAdsLoadFail(NoFill);
                return;
            }
            banner = root!.Child("AdBanner").Hidden().Add(new HouseBanner(NextAdvert()));
            banner.Clicked += () => Listener?.BannerClickEvent();
            banner.Node.Active = displaysBanner;
            Listener?.BannerAdsReady();
        });
    }

    public void DisplayBanner()
    {
        displaysBanner = true;
        banner?.Node.Active = true;
    }

    public void HideBanner()
    {
        displaysBanner = false;
        DropBanner();
    }

    /// <summary>Also ends a load under way, whose "ready" would otherwise be taken for a banner on the screen.</summary>
    private void DropBanner()
    {
        bannerLoad?.Kill();
        banner?.Node.Hidden().Destroy();
        banner = null;
    }

    private void Open(FullScreenAd ad, Action clicked, Action closed)
    {
        ad.Clicked += clicked;
        ad.Closed += () => Showing = null;
        ad.Closed += closed;
        ad.Closed += ReportVideo;
        Showing = root!.Child(ad.GetType().Name).Add(ad);
        ReportVideo();
    }

    private void ReportVideo()
    {
        if (reportedVideo == IsVideoAvailable)
            return;
        reportedVideo = !reportedVideo;
        Listener?.RewardedVideoAvailabilityChangedEvent(reportedVideo);
    }

    /// <summary>The floors take turns, so that ads draw nothing from the game's source of chance.</summary>
    private Advert NextAdvert()
    {
        var (round, floor) = Math.DivRem(shown++, Floors.Count);
        return new Advert(Floors[floor], round);
    }

    private Tween? Later(Action answer) => root?.TweenDelay(AnswerDelay, answer).InRealTime();
}
