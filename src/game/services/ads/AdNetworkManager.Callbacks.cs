/*
 * Receives what the ad provider reports and passes it on in three ways: as the bannerOk flag that
 * ShowBanner reads, as events on the global hub, and to the callbacks that ShowInter, ShowVideo
 * and LoadVideo have stored. Take empties a callback's field first, so a repeated report does not
 * run it twice. Without a hub the events are dropped, but the callbacks still run.
 */
namespace Zemble.Services;

public sealed partial class AdNetworkManager : IAdListener
{
    private static GlobalEventManager? Hub => GlobalEventManager.Existing;

    public void BannerAdsReady()
    {
        Log.Info(Tag + "Banner ads ready");
        bannerOk = true;
    }

    public void BannerAdsLoadFail(AdError error)
    {
        Log.Info($"{Tag}Banner load fail: {error.Description} - Error code: {error.Code}");
        bannerOk = false;
    }

    public void BannerClickEvent() => Hub?.OnTrackingAdsClick();

    public void IntertialAdsReady()
    {
        Log.Info(Tag + "Intertial ads ready");
        Hub?.OnTrackingLoadInterAds();
    }

    public void IntertialAdsLoadFail(AdError error) => Log.Info($"{Tag}Intertial load fail: {error.Description}");

    /// <summary>
    /// The stored close callback is not run; the hub's event tells of the failure instead.
    /// </summary>
    public void IntertialAdsShowFail(AdError error) => Hub?.OnInterstitialAdsShowFail();

    public void IntertialClickEvent() => Hub?.OnTrackingAdsClick();

    public void InterstitialAdClosedEvent()
    {
        Hub?.OnTrackingShowInterAds();
        Hub?.OnTrackingCountInterAds();
        Log.Info(Tag + "InterstitialAdClosedEvent");
        Take(ref InterClose)?.Invoke();
    }

    public void RewardedVideoAvailabilityChangedEvent(bool available) => Take(ref VideoAvailabilityChange)?.Invoke(available);

    public void RewardedVideoAdShowFailEvent(AdError error) => Hub?.OnRewardAdsShowFail();

    public void RewardedClickEvent(string placement)
    {
        // Only the first click on a video reaches the caller, while the tracking below counts each
        // one.
        Take(ref RewardClick).Raise();
        Hub?.OnTrackingAdsClick();
    }

    public void RewardedVideoAdRewardedEvent(string placement) => Take(ref VideoRewarded)?.Invoke();

    public void RewardedVideoAdClosedEvent()
    {
        // A video may close without a click, so its unused handler is dropped here.
        RewardClick = null;
        Take(ref VideoClose)?.Invoke();
    }

    /// <summary>A callback is cleared before it runs, so that it may ask for the next ad without losing that one's.</summary>
    private static T? Take<T>(ref T? pending)
        where T : Delegate => Interlocked.Exchange(ref pending, null);
}
