/*
 * Takes reports from the game as OnTracking calls, shapes them into a name with text parameters
 * and raises EvtSendEvent, to which CloudServicesManager subscribes. Level, gem, booster and
 * counted events go through SendLevel, SendGems, SendBooster and Count, which all end in Send. The
 * overlay and ad failure signals bypass this path and are raised as they come. Running totals are
 * kept in Prefs rather than in fields.
 */
namespace Zemble.Services;

/// <summary>
/// The analytics hub: turns the game's reports into named events for whatever sink listens, and relays ad failures and
/// overlay signals. Levels are passed as indices from 0 and reported as numbers from 1.
/// </summary>
public sealed class GlobalEventManager : PersistentService<GlobalEventManager>
{
    /// <summary>The first levels also get an event of their own each, which shows where new players stop.</summary>
    private const int FunnelLevels = 50;

    private const float InterstitialReloadDelay = 3;

    /// <summary>Carries the event's name and its parameters; an event without any has no array.</summary>
    public Action<string, EventParameter[]?>? EvtSendEvent;

    /// <summary>
    /// CloudServicesManager answers this by sending the player's current standing as user
    /// properties.
    /// </summary>
    public Action? EvtUpdateUserProperties;
    public Action? ActiveOverlay;
    public Action? DeactiveOverlay;
    public Action? TouchOnOverlay;
    public Action? RewardAdsShowFail;
    public Action? InterstitialAdsShowFail;

    public void OnActiveOverlay() => ActiveOverlay.Raise();

    public void OnDeactiveOverlay() => DeactiveOverlay.Raise();

    public void OnTouchOverlay() => TouchOnOverlay.Raise();

    public void OnRewardAdsShowFail() => RewardAdsShowFail.Raise();

    public void OnInterstitialAdsShowFail() => InterstitialAdsShowFail.Raise();

    public void OnTrackingPlayLevel(int level) => SendLevel(EVENT_NAME.level_play, "z_level_play_", level);

    /// <summary>
    /// A null combo is sent as empty text, and one trailing bar is cut from the booster text, so
    /// "a|b|" goes out as "a|b".
    /// </summary>
    public void OnTrackingWinLevel(
        int level, int second, int confirmCount, int invalidCount, int duplicateCount,
        string? comboCount, string boosterUsageCount) =>
        SendLevel(
            EVENT_NAME.level_win,
            "z_level_win_",
            level,
            new("playing_time", second),
            new("confirm", confirmCount),
            new("answer_invalid", invalidCount),
            new("answer_duplicate", duplicateCount),
            new("combo", comboCount ?? ""),
            new("booster_usage", boosterUsageCount.EndsWith('|') ? boosterUsageCount[..^1] : boosterUsageCount));

    public void OnTrackingQuitLevel(int level) => SendLevel(EVENT_NAME.level_quit, "z_level_quit_", level);

    public void OnTrackingBeginTutorial(string tut) => Send(EVENT_NAME.tutorial_begin, [new("name", tut)]);

    public void OnTrackingCompleteTutorial(string tut) => Send(EVENT_NAME.tutorial_complete, [new("name", tut)]);

    public void OnTrackingCurrencyEarn(string source, int amount)
    {
        Log.Error("Currency earn: " + source);
        SendGems(EVENT_NAME.currency_earn, source, amount);
    }

    public void OnTrackingCurrencySpend(string source, int amount)
    {
        Log.Error("currency spend: " + source);
        SendGems(EVENT_NAME.currency_spend, source, amount);
    }

    public void OnTrackingResourceEarn(BOOSTER_TYPE type, string source, int amount) =>
        SendBooster(EVENT_NAME.resource_earn, type, source, amount);

    public void OnTrackingResourceSpend(BOOSTER_TYPE type, int level, int amount)
    {
        // The level index stands in for the free source text of the other reports: index 4 becomes
        // Level_00005.
        var source = $"Level_{level + 1:00000}";
        Log.Error($"resource spend: {type} = {source}");
        SendBooster(EVENT_NAME.resource_spend, type, source, amount);
    }

    public void OnTrackingLoadInterAds() => Send(EVENT_NAME.ads_interstitial_load);

    /// <summary>Reports an interstitial that has closed, and asks for the next one a little later.</summary>
    public void OnTrackingShowInterAds()
    {
        Send(EVENT_NAME.ads_interstitial_show);
        // Only the loading is put off. When the delay is over, ReloadInterAds does nothing if no
        // AdsManager exists.
        Invoke(ReloadInterAds, InterstitialReloadDelay);
    }

    public void ReloadInterAds() => AdsManager.Existing?.LoadInter();

    public void OnTrackingCountInterAds() => Count(EVENT_NAME.ads_interstitial_times, "CountInterAds");

    public void OnTrackingShowVideoAds(string location) => Send(EVENT_NAME.ads_rewarded_show, [new("location", location)]);

    /// <summary>Reports a video watched to its end, and counts it for its mission and for the player.</summary>
    public void OnTrackingWatchVideoAds(string location)
    {
        AchievementManager.Instance.CountMission(MissionType.WatchVideo);
        Send(EVENT_NAME.ads_rewarded_complete, [new("location", location)]);
        // Raised after the event has gone out, so a listener that reads VIDEOADS while handling it
        // sees the count without this video.
        PlayerData.Instance.VIDEOADS++;
    }

    public void OnTrackingCountVideoAds() => Count(EVENT_NAME.ads_rewarded_times, "CountVideoAds");

    /// <summary>
    /// Count runs while the log text is being built, and it is what stores and sends the click, so
    /// removing the log line would remove the event too.
    /// </summary>
    public void OnTrackingAdsClick() => Log.Info("Ads click: " + Count(EVENT_NAME.ads_click, "CountAdsClick"));

    public void OnTrackingValidateStyle(string type)
    {
        Log.Error("Validate style: " + type);
        Send(EVENT_NAME.validate_style, [new("type", type)]);
    }

    /// <summary>
    /// Clears every delegate, so the hub no longer keeps its listeners alive. A delegate added to
    /// the class needs a line here as well.
    /// </summary>
    protected override void OnServiceDestroy()
    {
        EvtSendEvent = null;
        EvtUpdateUserProperties = ActiveOverlay = DeactiveOverlay = TouchOnOverlay = null;
        RewardAdsShowFail = InterstitialAdsShowFail = null;
    }

    /// <summary>
    /// The enum member's own name is the event name, so renaming a member changes what listeners
    /// receive.
    /// </summary>
    private void Send(EVENT_NAME name, EventParameter[]? parameters = null) => EvtSendEvent.Raise(name.ToString(), parameters);

    /// <summary>
    /// Sends one or two events. Index 0 with the play prefix gives z_level_play_01 without
    /// parameters, then level_play with the level 00001. Index 49 is the last with a funnel event,
    /// and from 50 on only the second goes out. The level parameter comes ahead of the details.
    /// </summary>
    private void SendLevel(EVENT_NAME name, string funnelPrefix, int level, params EventParameter[] details)
    {
        if (level < FunnelLevels)
            EvtSendEvent.Raise($"{funnelPrefix}{level + 1:00}", null);
        Send(name, [new("level", $"{level + 1:00000}"), .. details]);
    }

    private void SendGems(EVENT_NAME name, string source, int amount) =>
        Send(name, [new("type", "Gem"), new("source", source), new("amount", amount)]);

    /// <summary>
    /// Here type holds the fixed word Booster, and the kind of booster goes under name.
    /// </summary>
    private void SendBooster(EVENT_NAME name, BOOSTER_TYPE type, string source, int amount) =>
        Send(name, [new("type", "Booster"), new("source", source), new("name", type.ToString()), new("amount", amount)]);

    /// <summary>
    /// Sends the new total rather than a single step: with 4 stored under the key, it stores 5,
    /// sends the amount 5 and returns 5. Storing comes first, so the total grows even when nobody
    /// listens.
    /// </summary>
    private int Count(EVENT_NAME name, string key)
    {
        var count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        Send(name, [new("amount", count)]);
        return count;
    }
}
