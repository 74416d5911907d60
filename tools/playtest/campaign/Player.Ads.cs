namespace Zemble.Playtest;

public sealed partial class Player
{
    /// <summary>Set it to make ads unavailable or fail to show. A restart forgets it; <see cref="AdSetups.WithAds"/> lasts.</summary>
    public AdSupply AdSupply { get => Ads.Supply; set => Ads.Supply = value; }

    public bool SeesInterstitial => Ads.Showing is HouseInterstitial;

    public bool SeesVideo => Ads.Showing is HouseVideo;

    public bool SeesBanner => Live<HouseBanner>().Any();

    private HouseAds Ads => World.Enter().Shared<HouseAds>();

    /// <summary>Waits for a rewarded video, watches it to its end and closes it.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Ads.Showing is HouseVideo { IsFinished: true }, what: "a video to play to its end");
        Tap("CollectAd");
    }

    /// <summary>Waits for an interstitial or a video and closes it at once, which for a video means no reward.</summary>
    public void CloseAd() => Tap("CloseAd");

    /// <summary>Taps the full-screen ad, or else the banner.</summary>
    public void ClickAd() => Tap(Ads.Showing is null ? "AdBanner" : "Advert");
}

public static class AdSetups
{
    public static PlayerSetup WithAds(this PlayerSetup setup, AdSupply supply) =>
        setup with { Prepare = setup.Prepare + (world => world.Shared<HouseAds>().Supply = supply) };
}
