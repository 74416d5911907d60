using System.CommandLine;
using System.Text;
using Zemble.Desktop;

namespace Zemble.Playtest;

/// <summary>The process that <see cref="KillsCommand"/> kills: it plays on a real data folder and reports every frame.</summary>
internal static class VictimCommand
{
    public const string Name = "victim";

    /// <summary>Starts a line with the earnings of a frame that has ended.</summary>
    public const char Shown = 'S';

    /// <summary>Starts a line with the earnings of a frame that is being committed, and may or may not reach the disk.</summary>
    public const char Coming = 'C';

    public static Command Create()
    {
        var (folder, seed, day) = (new Argument<string>("folder"), new Argument<int>("seed"), new Argument<int>("day"));
        var command = new Command(Name) { folder, seed, day };
        command.Hidden = true;
        command.SetAction(given => Play(given.GetRequiredValue(folder), SetupFor(given.GetValue(seed), given.GetValue(day))));
        return command;
    }

    public static PlayerSetup SetupFor(int seed, int day) => new() { Seed = seed, Date = new PlayerSetup().Date.AddDays(day) };

    private static void Play(string folder, PlayerSetup setup)
    {
        using var data = new DataFolder(folder);
        using var output = Console.OpenStandardOutput();
        var save = new WatchedSave(data.Save);
        using var player = new Player(ZembleGame.Start, setup with { SaveFile = save, DataFolder = folder });

        // One write for each line, so that a kill cannot cut it.
        void Report(char kind) => output.Write(Encoding.UTF8.GetBytes($"{kind}{Json.Write(Earnings.Of(player))}\n"));

        player.AwaitFirstScreen();
        save.Committing += () => Report(Coming);
        player.Stepped += () => Report(Shown);

        var wanderer = new Wanderer(player, setup.Seed);
        if (ControAnimHome.Exists && setup.Seed % 3 == 0) wanderer.TourHome();
        while (true) wanderer.PlayLevel();
    }
}
