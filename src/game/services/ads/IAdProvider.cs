namespace Zemble.Services;

/// <summary>Whoever supplies the ads. A world that is given none uses <see cref="HouseAds"/>.</summary>
public interface IAdProvider
{
    /// <summary>Hears what becomes of each request, on the frame loop; null for no one.</summary>
    IAdListener? Listener { get; set; }

    /// <summary>The provider can reach wherever its ads come from.</summary>
    bool IsReachable { get; }

    bool IsInterstitialReady { get; }

    bool IsVideoAvailable { get; }

    void Initialise(string? appKey);

    /// <summary>Logs whatever would keep ads from being shown.</summary>
    void ValidateIntegration();

    /// <summary>Whether a video that comes or goes with the network is reported to the listener.</summary>
    void TrackNetworkState(bool track);

    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowVideo();

    /// <summary>Loads a banner of the standard size for the bottom of the screen.</summary>
    void LoadBanner();

    void DisplayBanner();

    void HideBanner();
}

public sealed record AdError(string Description, int Code);

/// <summary>A full-screen ad ends with either its closed or its show-failed call. A reward comes before the close.</summary>
public interface IAdListener
{
    void BannerAdsReady();

    void BannerAdsLoadFail(AdError error);

    void BannerClickEvent();

    void IntertialAdsReady();

    void IntertialAdsLoadFail(AdError error);

    void IntertialAdsShowFail(AdError error);

    void IntertialClickEvent();

    void InterstitialAdClosedEvent();

    void RewardedVideoAvailabilityChangedEvent(bool available);

    void RewardedVideoAdShowFailEvent(AdError error);

    void RewardedClickEvent(string placement);

    void RewardedVideoAdRewardedEvent(string placement);

    void RewardedVideoAdClosedEvent();
}
