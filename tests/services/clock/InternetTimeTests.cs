/*
 * Checks how InternetTimeCheck compares the device's clock with the Date header of a server's
 * reply and stores its decision. Dating builds a server with a chosen date, Online starts a game
 * that asks it, and AwaitCheck lets the reply arrive. Simulated time and real network time are
 * kept apart.
 */
using Zemble.Tests.Support;

namespace Zemble.Tests.Services;

public sealed class InternetTimeTests
{
    private const string Decision = "IsUsingCorrectedTime";

    /// <summary>
    /// The moment at which a game with the default setup begins, so server dates can be set
    /// relative to it.
    /// </summary>
    private static readonly DateTime StartUtc = new SimulatedClock(new PlayerSetup().Date).UtcNow;
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(1);

    private static InternetTimeCheck Check => InternetTimeCheck.Instance;

    /// <summary>
    /// A server 45 seconds ahead leads to decision 1, one 61 seconds behind to decision 2.
    /// </summary>
    [Theory]
    [InlineData(45, 1)]
    [InlineData(-61, 2)]
    public void TheFirstReplyDecidesForGoodWhateverTheDeviceClockSays(int serverAhead, int decision)
    {
        // The check is run 100 simulated seconds after the start, so the gap is added to that
        // moment. The three days by which the device's date is moved must not enter into it.
        var serverTime = StartUtc.AddSeconds(100 + serverAhead);
        using var server = Dating(serverTime.ToString("R"));
        using var player = Online(server);
        player.MoveDate(TimeSpan.FromDays(3));
        player.Wait(100);
        AwaitCheck(player);
        player.Wait(20);

        Assert.Equal(decision, Prefs.GetInt(Decision));
        Assert.Equal(serverTime.AddSeconds(20), Check.ServerTime(), Slack);
        Assert.Equal(serverTime.AddSeconds(20), Check.UtcNow(), Slack);

        player.Restart();
        // Creates the check before the date is moved, so that it sees the jump happen.
        _ = Check;
        player.Step(2);
        player.MoveDate(TimeSpan.FromDays(1));
        // Decision 1 takes the day's jump out of the time; decision 2 follows the device's clock.
        Assert.Equal(decision == 1 ? Time.Now.AddDays(-1) : Time.Now, Check.Now(), Slack);
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("next Tuesday")]
    public void AReplyWithoutAReadableDateDecidesNothing(string? date)
    {
        using var server = Dating(date);
        using var player = Online(server);
        AwaitCheck(player);
        Assert.Single(server.Requests);
        Assert.False(Prefs.HasKey(Decision) || Check.hasServerTime);
        Assert.Equal(Time.UtcNow, Check.UtcNow(), Slack);
    }

    private static LoopbackServer Dating(string? date) => new(new Reply { Headers = date is null ? [] : new() { ["Date"] = date } });

    private static Player Online(LoopbackServer server) => new(
        ZembleGame.Register,
        new PlayerSetup { Http = server.Client, Settings = new() { [InternetTimeCheck.AddressSetting] = server.Address.ToString() } });

    /// <summary>The world's time stands still meanwhile, so a slow machine cannot tip the decision.</summary>
    private static void AwaitCheck(Player player)
    {
        // Reading the instance creates it. The loop then steps the world at least once before it
        // asks whether the check has ended.
        _ = Check;
        do
        {
            player.World.Step(0);
            Thread.Sleep(5);
        }
        while (Check.IsChecking);
    }
}
