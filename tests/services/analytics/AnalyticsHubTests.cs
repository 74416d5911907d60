/*
 * Checks how GlobalEventManager turns reports from the game into named analytics events. Listening
 * subscribes to the outgoing events and writes each into sent as one line, so names, parameters
 * and order are compared together.
 */
using Zemble.Tests.Core;

namespace Zemble.Tests.Services;

public sealed class AnalyticsHubTests
{
    private readonly List<string> sent = [];

    [Fact]
    public void Reports_become_named_events_with_ordered_parameters()
    {
        using var game = new BareGame();
        var hub = Listening();
        // Levels are reported from zero and sent from one: 0 becomes 01 in the event's name and
        // 00001 in the parameter.
        hub.OnTrackingPlayLevel(0);
        hub.OnTrackingQuitLevel(50);
        // The missing combo is sent as an empty value, and the separator at the end of the booster
        // list is cut off.
        hub.OnTrackingWinLevel(49, 30, 5, 1, 2, null, "KittyPaw_2|");
        hub.OnTrackingResourceSpend(BOOSTER_TYPE.Catfish, 9, 1);
        hub.OnTrackingCurrencyEarn("Tasks", 1200);
        hub.OnTrackingLoadInterAds();

        Assert.Equal(
            [
                "z_level_play_01",
                "level_play(level=00001)",
                "level_quit(level=00051)",
                "z_level_win_50",
                "level_win(level=00050 playing_time=30 confirm=5 answer_invalid=1 answer_duplicate=2 combo= booster_usage=KittyPaw_2)",
                "resource_spend(type=Booster source=Level_00010 name=Catfish amount=1)",
                "currency_earn(type=Gem source=Tasks amount=1200)",
                "ads_interstitial_load",
            ],
            sent);
    }

    [Fact]
    public void Counters_advance_without_a_listener_and_across_restarts()
    {
        using var game = new BareGame();
        // Nobody listens yet, but the click is stored, so the first click after the restart is
        // sent as number 2.
        GlobalEventManager.Instance.OnTrackingAdsClick();
        GlobalEventManager.Instance.OnTrackingWatchVideoAds("FreeLetter");
        game.Restart();
        Listening().OnTrackingAdsClick();

        Assert.Equal(["ads_click(amount=2)"], sent);
        Assert.Equal(1, PlayerData.Instance.VIDEOADS);
    }

    private GlobalEventManager Listening()
    {
        // Events without parameters are recorded by their bare name, the others with name=value
        // pairs in the order in which they are sent.
        GlobalEventManager.Instance.EvtSendEvent += (name, parameters) =>
            sent.Add(parameters is null ? name : $"{name}({string.Join(' ', parameters.Select(p => $"{p.name}={p.value}"))})");
        return GlobalEventManager.Instance;
    }
}
