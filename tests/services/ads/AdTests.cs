/*
 * Checks AdsManager on a booted game with an empty scene: when banners, interstitials and videos
 * may show, what they count, and which callbacks they run. Callbacks append words to the shared
 * calls list, so its content gives both their number and their order. AdSupply sets whether ads
 * load, fail or are missing. Many waits stop just before and just after a limit to pin it down.
 */
namespace Zemble.Tests.Services;

public sealed class AdTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> calls = [];

    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>
    /// Interstitials start at level 11 and banners at 13; the stored switch at 0 stops both, even
    /// at 13.
    /// </summary>
    [Theory]
    [InlineData(10, 1, false, false)]
    [InlineData(11, 1, true, false)]
    [InlineData(12, 1, true, false)]
    [InlineData(13, 1, true, true)]
    [InlineData(13, 0, false, false)]
    public void AdsWaitForTheirLevelsAndObeyTheSwitch(int level, int adsAllowed, bool interstitial, bool banner)
    {
        using var player = Booted.Game(new PlayerSetup().AtLevel(level).Storing(Const.SHOW_AD, adsAllowed));
        Ads.ShowBanner(true);
        Ads.ShowInter(() => calls.Add("closed"));
        player.Wait(1);

        Assert.Equal((interstitial, banner), (player.SeesInterstitial, player.SeesBanner));
        Assert.Equal(interstitial, Stored.GetFlag(AdsManager.FirstInterstitialKey));
        // When no ad is shown the callback must run anyway, or the game would wait forever; when
        // one is shown it must hold until the ad is closed.
        Assert.Equal(interstitial ? [] : ["closed"], calls);
        if (interstitial) player.CloseAd();
        Assert.Equal(["closed"], calls);
        // Videos stay available in each case, including the one with the switch off.
        Assert.True(Ads.CheckVideo());
    }

    [Fact]
    public void TheBannerKeepsToItsStripAndSurvivesAHideDuringItsLoad()
    {
        using var player = Booted.Game(new PlayerSetup().AtLevel(30));
        Ads.ShowBanner(true);
        // The hide comes while the banner is loading and must still count when the load completes.
        Ads.ShowBanner(false);
        player.Wait(1);
        Assert.False(player.SeesBanner);

        Ads.ShowBanner(true);
        // Asking twice must not create a second banner, which Assert.Single would reject.
        Ads.ShowBanner(true);
        player.Wait(1);
        var box = Assert.Single(player.Live<HouseBanner>()).Node.CanvasBounds;
        // Canvas coordinates are centred, so adding half the screen height measures from the
        // screen's edge. On a screen 960 high, a box that begins at -480 and is 80 high gives 80,
        // which must not exceed the clearance.
        Assert.InRange(box.Min.Y + box.Height + Screen.Height / 2, 0, Kit.BannerClearance);
        player.ClickAd();
        Assert.Equal(1, Prefs.GetInt("CountAdsClick"));

        // While this key is missing, ShowBanner(false) leaves the banner up; once it is set again,
        // RemoveAds takes the banner down.
        Prefs.Delete(Const.FIRST_WELCOME_GIFT);
        Ads.ShowBanner(false);
        Assert.True(player.SeesBanner);
        Stored.SetFlag(Const.FIRST_WELCOME_GIFT, true);
        GlobalSetting.Instance.RemoveAds();
        Assert.False(player.SeesBanner);
    }

    [Fact]
    public void AnInterstitialIsCountedReloadedAndStartsTheCooldown()
    {
        using var player = Booted.Game(new PlayerSetup().AtLevel(30));
        player.Wait(40);
        Ads.ShowInter(() => calls.Add("first"));
        player.Wait(1);
        // Asked for while the first ad is still up: its callback takes the place of the first, and
        // only one ad is counted.
        Ads.ShowInter(() => calls.Add("second"));
        var shownAt = Time.SinceStart;
        player.ClickAd();
        // Two taps without a frame between them must close the ad, and run the callback, only
        // once.
        player.DoubleTap("CloseAd", framesBetween: 0);

        Assert.Equal(["second"], calls);
        Assert.Equal((1, 1), (Prefs.GetInt("CountInterAds"), Prefs.GetInt("CountAdsClick")));
        // Brackets the cooldown of 30 seconds. At about 29.9 the next ad is already loaded, so
        // only the cooldown refuses it; 0.2 seconds later it is allowed.
        player.WaitUntil(() => Time.SinceStart - shownAt > 29.9, 31);
        Assert.True(Ads.CheckInter());
        Assert.False(Ads.CheckCooldownInter(30));
        player.Wait(0.2f);
        Assert.True(Ads.CheckCooldownInter(30));
        AppConfig.Instance.SPAM_ADS = true;
        Assert.True(Ads.CheckCooldownInter(999));
    }

    [Fact]
    public void AVideoPaysOnlyWhenWatchedToItsEnd()
    {
        using var player = Booted.Game(new PlayerSetup());
        ShowVideo();
        // Leaves 0.2 seconds of the video unseen. The ten seconds in the background must not count
        // as watching, so closing brings no reward.
        player.Wait(HouseVideo.Seconds - 0.2f);
        player.World.IsInBackground = true;
        player.Wait(10);
        player.World.IsInBackground = false;
        player.CloseAd();
        player.Wait(1);
        Assert.Equal(["closed"], calls);

        calls.Clear();
        // The video must run to its end even while game time stands still.
        Time.Scale = 0;
        ShowVideo();
        player.ClickAd();
        player.ClickAd();
        player.WatchVideo();
        // Two clicks are both counted in Prefs, yet the callback reports only the first.
        Assert.Equal(["clicked", "rewarded", "closed"], calls);
        Assert.Equal(2, Prefs.GetInt("CountAdsClick"));
    }

    [Fact]
    public void AClosingVideoMayAskForTheNext()
    {
        using var player = Booted.Game(new PlayerSetup());
        // The closing callback itself opens another video, whose own callbacks must not be wiped
        // by the end of the first.
        Ads.ShowVideo(null, ShowVideo, null);
        player.CloseAd();
        player.WatchVideo();
        Assert.Equal(["rewarded", "closed"], calls);
    }

    [Fact]
    public void NothingUnderAnAdTakesInput()
    {
        using var player = Booted.Game(new PlayerSetup());
        // A control that fills the screen and opens a video when pressed; any input that leaked
        // through the ad would reach it.
        Scenes.Spawn("Watch").Stretch().Pressable(null, ShowVideo);
        var corner = Screen.Size - new Vector2(100);
        player.TapAt(corner);
        // From here on, each step must find the game's input empty. The single closed at the end
        // also shows that no second video was opened.
        player.Stepped += () => Assert.True(Input.Events.IsEmpty && !Input.PointerHeld);
        player.TapAt(corner);
        Assert.True(player.SeesVideo);

        player.Swipe(new Vector2(100, 400), new Vector2(0, 600));
        Assert.False(player.CanTap("Watch"));
        player.CloseAd();
        Assert.Equal(["closed"], calls);
        Assert.True(player.CanTap("Watch"));
    }

    /// <summary>
    /// Without supply, the interstitial's callback lets the game carry on and the video request
    /// stays silent. When showing fails, the global failure events are raised and none of the
    /// callbacks runs.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.None, "carried on")]
    [InlineData(AdSupply.FailsToShow, "interstitial failed, video failed")]
    public void MissingOrBrokenAdsLeaveNothingOnTheScreen(AdSupply supply, string expected)
    {
        using var player = Booted.Game(new PlayerSetup().AtLevel(30).WithAds(supply));
        GlobalEventManager.Instance.InterstitialAdsShowFail += () => calls.Add("interstitial failed");
        GlobalEventManager.Instance.RewardAdsShowFail += () => calls.Add("video failed");
        Ads.ShowInter(() => calls.Add("carried on"));
        ShowVideo();
        player.Wait(7);
        Assert.Equal(expected, string.Join(", ", calls));
        Assert.Empty(player.ReachableControls());
    }

    /// <summary>
    /// LoadVideo returns false while no video is ready and answers later through its callback:
    /// after 3 seconds without supply, after 1 offline, or soon after a video arrives.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.None, false, 3, false)]
    [InlineData(AdSupply.Offline, false, 1, false)]
    [InlineData(AdSupply.None, true, 2, true)]
    public void TheAvailabilityQuestionIsAnsweredOnceInRealTime(AdSupply supply, bool arrives, float seconds, bool answer)
    {
        using var player = Booted.Game(new PlayerSetup().WithAds(supply));
        player.Wait(2);
        Time.Scale = 0;
        List<bool> answers = [];
        Assert.False(Ads.LoadVideo(answers.Add));
        player.Wait(seconds - 0.1f);
        Assert.Empty(answers);
        if (arrives) player.AdSupply = AdSupply.Plenty;
        player.Wait(0.2f);
        Assert.Equal([answer], answers);
        // Waits past the longest limit, so that a second answer would be caught.
        player.Wait(4);
        Assert.Equal([answer], answers);
    }

    private void ShowVideo() => Ads.ShowVideo(() => calls.Add("rewarded"), () => calls.Add("closed"), () => calls.Add("clicked"));
}
