/*
 * Checks the file that analytics events are written to: its order, its size limit, and what must
 * stay out of it. Each test writes to a temporary folder of its own, which Dispose deletes, and
 * reads the entries back through Written. The game is disposed before the file is read.
 */
using System.Text.Json.Nodes;

namespace Zemble.Tests.Services;

public sealed class AnalyticsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zemble-analytics").FullName;

    private string FilePath => Path.Combine(folder, AnalyticsFile.Name);

    /// <summary>
    /// Carries a recognisable key, so that the tests can search for it in the output.
    /// </summary>
    private PlayerSetup Setup => new() { DataFolder = folder, Settings = new() { [AdNetworkManager.KeySetting] = "s3cret" } };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EventsPropertiesAndAppEventsAreWrittenInOrderWithoutSecrets()
    {
        // Disposed by hand further down, because the file and the log are examined after the game
        // has ended.
        var player = Booted.Game(Setup.AtLevel(5).Storing(Const.GEM, 70).WithAds(AdSupply.None));
        // Quotes and a line break must survive, although the file holds one JSON entry to a line.
        GlobalEventManager.Instance.OnTrackingBeginTutorial("a \"new\"\nline");
        GlobalEventManager.Instance.EvtUpdateUserProperties.Raise();
        AppEventsManager.Instance.PassLevel(29);
        // Passing level 30 also sends level_achieved, which level 29 does not.
        AppEventsManager.Instance.PassLevel(30);
        player.World.IsInBackground = true;
        // Coming back from the background accounts for the second app_activated.
        player.World.IsInBackground = false;
        player.World.Shared<LocalCloud>().DeliverToken("s3cret");
        player.World.Shared<LocalCloud>().Deliver(new PushMessage("kitchen"));
        player.Step();
        player.Dispose();

        Assert.Equal(
            [
                "app_activated", "Play_10_Min 1", "tutorial_begin a \"new\"\nline", "HighestLevel 4", "Cats 4", "Gem 70", "Ads 0",
                "Member False", "PassLevel_29 1", "PassLevel_30 1", "level_achieved 1", "app_activated",
            ],
            Written());
        Assert.Equal((1, 0), (player.Logged("Received a new message from: kitchen"), player.Logged("s3cret")));
    }

    [Fact]
    public void WhatIsSentBeforeTheServicesAreReadyIsDropped()
    {
        // Only registers the services without preparing them, so the event and the properties sent
        // through CloudServicesManager must leave no line.
        using (var player = new Player(ZembleGame.Register, Setup))
        {
            CloudServicesManager.Instance.SendEvent("early", null);
            CloudServicesManager.Instance.SetUserPropeties();
            AppEventsManager.Instance.Init();
            AppEventsManager.Instance.WatchAds(2);
            player.Step();
            AppEventsManager.Instance.WatchAds(3);
        }
        Assert.Equal(["app_activated", "Play_10_Min 1", "Watch_3_Video 1"], Written());
    }

    [Fact]
    public void TheFileIsCappedAndKeepsTheNewest()
    {
        using (Booted.Game(Setup))
        {
            for (var i = 0; i < 200; i++) CloudServicesManager.Instance.SendEvent($"big{i}", [new("filler", new string('x', 10_000))]);
        }
        // About two million characters are sent. The limit is on the sum of the files in the
        // folder, and the newest event must be the last line.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1, 2 * AnalyticsFile.MostBytes);
        Assert.StartsWith("big199 ", Written()[^1]);
    }

    [Fact]
    public void AnUnwritableFileIsLoggedOnce()
    {
        // A folder that bears the file's name makes it impossible to open the file for writing.
        Directory.CreateDirectory(FilePath);
        var player = Booted.Game(Setup);
        GlobalEventManager.Instance.OnTrackingPlayLevel(1);
        player.Dispose();
        Assert.Equal(1, player.Logged("Cannot write " + AnalyticsFile.Name));
    }

    /// <summary>
    /// Turns each line into the event's name followed by its values, without the names of the
    /// values: an entry Gem with the value 70 reads "Gem 70".
    /// </summary>
    private List<string> Written() =>
    [
        .. from line in File.ReadLines(FilePath)
           let entry = JsonNode.Parse(line)!
           select string.Join(' ', entry["values"]!.AsObject().Select(pair => pair.Value).Prepend(entry["name"])),
    ];
}
