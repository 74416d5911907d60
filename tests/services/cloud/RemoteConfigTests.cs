/*
 * Checks how the remote configuration reaches AppConfig: which values are accepted, when the last
 * good ones stay, and how the interstitial frequency rule is read. A local server answers with the
 * reply field, which a test may change between launches. Launch boots a game and waits for its
 * fetch, and Relaunch does so again after the cache has run out. Levels and Band gather the
 * settings that are compared.
 */
using Zemble.Tests.Support;

namespace Zemble.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Numbers come both as strings and as plain numbers, and both forms must be read.
    /// </summary>
    private const string Good = """
        {"level_active_banner_ad": "7", "level_active_interstitial_ad": 8, "time_show_spin": "45", "active_shuffle": "1",
         "interstitial_ad_frequency": "L@0_10_60|11_INF_30"}
        """;

    /// <summary>
    /// Long enough for a stored answer to be too old, so the next launch asks the server again.
    /// </summary>
    private static readonly TimeSpan PastTheCache = TimeSpan.FromSeconds(11);

    private readonly LoopbackServer server;
    private Reply reply = Good;

    /// <summary>
    /// The lambda reads the field at each request, so a reply that is assigned later takes effect
    /// without a new server.
    /// </summary>
    public RemoteConfigTests() => server = new LoopbackServer(_ => reply);

    private static AppConfig Config => AppConfig.Instance;

    private static (int, int, int) Levels =>
        (Config.LEVEL_ACTIVE_BANNER_AD, Config.LEVEL_ACTIVE_INTERSTITIAL_AD, Config.TIME_SHOW_SPIN);

    private static (int, int, int) Band => (Config.MIN_INTER_AD_RANGE, Config.MAX_INTER_AD_RANGE, Config.TIME_SHOW_INTER);

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheShippedSettingsSpareANewPlayer()
    {
        // The value 1 stored under the setting's own name must not replace the shipped 13.
        using var player = Booted.Game(new PlayerSetup { Http = server.Client }.Storing("level_active_banner_ad", 1));
        Assert.Equal((13, 11, 300), Levels);
        Assert.InRange(Config.TIME_SHOW_INTER, 180, 600);
        Assert.False(Prefs.HasKey(Const.DRAW_CONTROL));
    }

    /// <summary>
    /// A rule is a mode, then bands of lowest, highest and cooldown; L measures the highest level
    /// and A the videos watched. INF becomes -1. Below the first band its range is taken with a
    /// cooldown of -1, as for level 0 in a band from 1 to 10. Past the last band, or if any part is
    /// malformed, all three are 0.
    /// </summary>
    [Theory]
    [InlineData("L@1_10_60|11_INF_30", 0, 1, 10, -1)]
    [InlineData("L@1_10_60|11_INF_30", 10, 1, 10, 60)]
    [InlineData("L@1_10_60|11_INF_30", 12, 11, -1, 30)]
    [InlineData("A@5_INF_45", 0, 5, -1, 45)]
    [InlineData("A@0_2_90|3_INF_45", 12, 0, 2, 90)]
    [InlineData("L@1_10_60", 20, 0, 0, 0)]
    [InlineData("X@1_10_60", 5, 0, 0, 0)]
    [InlineData("L@1_10", 5, 0, 0, 0)]
    [InlineData("L@1_10_60|11_many_30", 5, 0, 0, 0)]
    [InlineData("L@1_INF_soon", 5, 0, 0, 0)]
    public void TheFrequencyRulePicksTheRange(string rule, int highestLevel, int min, int max, int cooldown)
    {
        reply = $$"""{"interstitial_ad_frequency": "{{rule}}"}""";
        using var player = Launch(new PlayerSetup().Storing(Const.HIGHEST_LEVEL, highestLevel));
        Assert.Equal((min, max, cooldown), Band);
    }

    [Theory]
    [InlineData("L")]
    [InlineData("A")]
    public void TheRuleRunsAgainWhenTheMeasureEntersOrLeavesItsRange(string mode)
    {
        reply = $$"""{"interstitial_ad_frequency": "{{mode}}@5_20_60|21_INF_30"}""";
        using var player = Launch();
        // The second launch has no server, so the rule must work from what the first one saved.
        server.GoOffline();
        Relaunch(player);

        // Measure 4 lies below the band, so no cooldown applies; 5 enters it and sets 60. Falling
        // back to 2 changes nothing. 21 enters the second band, and falling back to 6 leaves that
        // one in force.
        var steps = new[] { (4, (5, 20, -1)), (5, (5, 20, 60)), (2, (5, 20, 60)), (21, (21, -1, 30)), (6, (21, -1, 30)) };
        foreach (var (measure, band) in steps)
        {
            if (mode == "L") PlayerData.Instance.HighestLevel = measure;
            else PlayerData.Instance.VIDEOADS = measure;
            Assert.Equal(band, Band);
        }
    }

    [Theory]
    [InlineData("unreachable")]
    [InlineData("refusing")]
    [InlineData("oversized")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"level_active_banner_ad": "1", """)]
    [InlineData("""{"\ud800": "1"}""")]
    [InlineData("""{"level_active_banner_ad": null, "level_active_interstitial_ad": {}, "time_show_spin": "\ud800"}""")]
    public void ABadConfigurationLeavesTheLastGoodOne(string trouble)
    {
        using var player = Launch();
        if (trouble == "unreachable") server.GoOffline();
        // The oversized reply is valid JSON, two bytes over the limit, so only its size can cause
        // the refusal. If it were accepted, its missing values would fall to their defaults and
        // the assertions would fail.
        reply = trouble switch
        {
            "refusing" => new Reply("{}", 503),
            "oversized" => "{}" + new string(' ', RemoteConfig.MostBytes),
            _ => trouble,
        };
        Relaunch(player);
        Assert.Equal((7, 8, 45), Levels);
        Assert.Equal((0, 10, 60), Band);
        // The address carries a key, which must not reach the log even when fetching fails.
        Assert.Equal(0, player.Logged("s3cret"));
    }

    [Fact]
    public void ABadValueIsSkippedAndAMissingOneTakesTheDefaultOfTheFirstRun()
    {
        using var player = Launch();
        reply = """{"time_show_spin": "abc", "level_active_banner_ad": "2", "active_shuffle": "0"}""";
        Relaunch(player);
        // The unreadable time keeps its last good value, 45, while the missing interstitial level
        // falls to 0, neither the earlier 8 nor the shipped 11.
        Assert.Equal((2, 0, 45), Levels);
        Assert.False(Config.ACTIVE_SHUFFLE);
    }

    [Fact]
    public void ASlowServerDelaysNothingAndARecentAnswerIsReused()
    {
        var answer = new TaskCompletionSource();
        reply = new Reply(Good) { SentAfter = answer.Task };
        using var player = Booted.Game(Online(new PlayerSetup()));
        // The reply is still held back, so the game has booted with the shipped values.
        Assert.Equal((13, 11, 300), Levels);
        answer.SetResult();
        player.WaitInRealTime(() => Levels == (7, 8, 45));

        // No time passes between the two runs, so the second reads the configuration from the
        // cache: two log lines, but one request.
        player.Reboot();
        Assert.Equal(2, player.Logged("Reading the remote configuration"));
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// What counts is that the key exists, since the stored value is 0 in each case. An unrelated
    /// key still leaves the player new.
    /// </summary>
    [Theory]
    [InlineData("unrelated", true)]
    [InlineData(Const.FIRST_LEVEL_STARTED, false)]
    [InlineData(Const.DRAW_CONTROL, false)]
    public void OnlyANewPlayerIsGivenAControl(string storedKey, bool wheel)
    {
        reply = """{"draw_control": "1"}""";
        using var player = Launch(new PlayerSetup().Storing(storedKey, 0));
        Assert.Equal(wheel, Config.DRAW_CONTROL);
    }

    private static Player AwaitFetch(Player player)
    {
        // The request runs in real time, so simulated waiting alone would not let it finish.
        player.WaitInRealTime(() => !CloudServicesManager.Instance.IsFetching);
        return player;
    }

    private static void Relaunch(Player player) => AwaitFetch(player.Reboot(PastTheCache));

    private Player Launch(PlayerSetup? setup = null) => AwaitFetch(Booted.Game(Online(setup ?? new PlayerSetup())));

    /// <summary>
    /// Replaces the whole Settings of the given setup and keeps the rest, such as its stored
    /// values.
    /// </summary>
    private PlayerSetup Online(PlayerSetup setup) =>
        setup with { Http = server.Client, Settings = new() { [RemoteConfig.AddressSetting] = server.Address + "?key=s3cret" } };
}
