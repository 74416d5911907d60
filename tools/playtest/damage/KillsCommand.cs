using System.CommandLine;
using System.Diagnostics;
using Zemble.Desktop;

namespace Zemble.Playtest;

/// <summary>Kills a process in mid-play, again and again, and checks that each next start has all that was shown.</summary>
internal static class KillsCommand
{
    private const int KillsPerSave = 10;
    private const int KillsPerDay = 3;
    private const int MostFrames = 1500;
    private const int LatestStartLevel = 500;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("kills", "Kills a playing process at random moments, and checks its save each time") { count, seed };
        command.SetAction(given => Run(given.GetValue(count), new Random(given.GetValue(seed))));
        return command;
    }

    /// <summary>A failure leaves its data folder behind, to be looked at.</summary>
    private static void Run(int count, Random random)
    {
        var scratch = Directory.CreateTempSubdirectory("zemble-kills-");
        for (var kill = 0; kill < count; kill++)
        {
            var (save, turn) = Math.DivRem(kill, KillsPerSave);
            var folder = Path.Combine(scratch.FullName, $"{save}");
            if (turn == 0 && save % 2 == 1) Prepare(folder, random.Next(2, LatestStartLevel), onTheWheel: save % 4 == 3);

            var (seed, day) = (random.Next(), turn / KillsPerDay);
            var (shown, coming) = PlayAndKill(folder, seed, day, random);
            var kept = Earnings.OnReturn(VictimCommand.SetupFor(seed, day) with { Stored = Reopen(folder) });

            // The frame that was being committed may have spent something, so either frame may stand, but as a whole.
            if (shown.LostIn(kept) is [_, ..] lost && coming?.LostIn(kept) is not [])
                throw new PlaytestException($"Kill {kill + 1}: {string.Join("; ", lost)}. The save is in {folder}.");
            Console.WriteLine($"Kill {kill + 1}{(coming == null ? "" : ", in a commit")}: kept {shown}");
        }

        scratch.Delete(recursive: true);
        Console.WriteLine($"The save opened after all {count} kills, and nothing shown was lost.");
    }

    private static void Prepare(string folder, int level, bool onTheWheel)
    {
        var setup = new PlayerSetup().AtLevel(level).Storing(Const.GEM, 500);
        if (onTheWheel) setup = setup.OnTheWheel();
        using var data = new DataFolder(folder);
        data.Save.Commit(setup.Stored.ToDictionary(entry => entry.Key, object? (entry) => entry.Value));
    }

    private static (Earnings Shown, Earnings? Coming) PlayAndKill(string folder, int seed, int day, Random random)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(KillsCommand).Assembly.GetName().Name!);
        using var victim = Process.Start(
            new ProcessStartInfo(program, [VictimCommand.Name, folder, $"{seed}", $"{day}"]) { RedirectStandardOutput = true })!;
        using var watchdog = new Timer(_ => victim.Kill(), null, Patience, Timeout.InfiniteTimeSpan);

        // Few moments lie within a commit, so every other kill waits for one to begin. The victim runs on until the signal lands.
        var (frames, aim) = (random.Next(1, MostFrames), random.Next(2) == 0 ? VictimCommand.Coming : VictimCommand.Shown);
        var (shown, last, isKilled) = ("", "", false);
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            last = line;
            if (line[0] == VictimCommand.Shown) (shown, frames) = (line, frames - 1);
            if (isKilled || frames > 0 || line[0] != aim) continue;
            victim.Kill();
            isKilled = true;
        }

        victim.WaitForExit();
        if (!isKilled) throw new PlaytestException($"The game stopped before it was killed (seed {seed}). The save is in {folder}.");
        return (Json.Read<Earnings>(shown[1..])!, last == shown ? null : Json.Read<Earnings>(last[1..]));
    }

    /// <summary>Opens a copy, so that the next victim finds the files just as the kill left them.</summary>
    private static Dictionary<string, object> Reopen(string folder)
    {
        var copy = Directory.CreateDirectory(folder + "-copy");
        foreach (var file in new DirectoryInfo(folder).GetFiles("save.db*")) file.CopyTo(Path.Combine(copy.FullName, file.Name));
        Dictionary<string, object> values;
        using (var save = SqliteSave.Open(Path.Combine(copy.FullName, "save.db"), warning => throw new PlaytestException(warning)))
            values = save.Load();
        copy.Delete(recursive: true);
        return values;
    }
}
