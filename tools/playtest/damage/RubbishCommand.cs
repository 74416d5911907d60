/*
 * Plays two saves to learn which keys the game uses, then builds a trial for every fitting mix of
 * key, kind of rubbish and day. The trials are resumed on a few threads, and each failure is
 * printed as it happens. Only when all have run does the command throw, if any failed, so one run
 * shows every broken case.
 */
using System.CommandLine;

namespace Zemble.Playtest;

/// <summary>Plays on from a rich save with each of its keys in turn holding each kind of rubbish.</summary>
internal static class RubbishCommand
{
    private const int Days = 12;
    private const int Threads = 3;

    /// <summary>Some keys count only on the day they were written, and others only on a later one.</summary>
    private static readonly int[] DaysAway = [0, 1];

    public static Command Create()
    {
        var only = new Option<string>("--key") { Description = "Spoil only this key" };
        var seed = new Option<int>("--seed") { Description = "Changes what is pressed on the way", DefaultValueFactory = _ => 1 };
        var command = new Command("rubbish", "Plays on from saves in which each key in turn holds rubbish") { only, seed };
        command.SetAction(given => Run(given.GetValue(only), given.GetValue(seed)));
        return command;
    }

    private static void Run(string? only, int seed)
    {
        // The two saves differ in whether gifts are taken, and the keys of both are pooled.
        RichSave[] saves = [RichSave.Play(Days), RichSave.Play(Days, takesGifts: false)];
        var keys = saves.SelectMany(save => save.Keys.Keys).Distinct().Where(key => only == null || key == only).ToList();
        if (keys.Count == 0) throw new PlaytestException($"The game never used the key '{only}'.");
        Console.WriteLine($"Keys: {string.Join(", ", keys)}");

        // A key's value and setup come from the first save that has it. A whole number, for
        // example, suits six kinds, which over two days makes 12 trials.
        var trials = (
            from key in keys
            let save = saves.First(save => save.Keys.ContainsKey(key))
            from kind in Rubbish.Kinds
            let value = kind.InPlaceOf(save.Keys[key])
            where value != null
            from daysAway in DaysAway
            let setup = save.Setup.Storing(key, value) with { Seed = seed, Date = save.Setup.Date.AddDays(daysAway) }
            select (Name: $"'{key}', {kind.Name}, {daysAway} days later", Setup: setup)).ToList();

        // Each worker thread gets a view of its own, made on first use and then shared by the
        // trials that run on that thread.
        using var view = new ThreadLocal<OffscreenView>(() => new OffscreenView(PlayerSetup.ShippedContent, 54, 96));
        var failures = 0;
        Parallel.ForEach(trials, new ParallelOptions { MaxDegreeOfParallelism = Threads }, trial =>
        {
            // Catching everything here keeps one bad trial from ending the loop before the others
            // have run.
            try
            {
                RichSave.Resume(trial.Setup, view.Value);
            }
            catch (Exception failure)
            {
                // Several threads may fail at once, so a plain increment could lose counts.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"{trial.Name}: {failure.Message}\n{(failure.InnerException ?? failure).StackTrace}");
            }
        });
        if (failures > 0) throw new PlaytestException($"{failures} of {trials.Count} spoiled saves could not be played.");
        Console.WriteLine($"All {trials.Count} spoiled saves, of {keys.Count} keys, could be played.");
    }
}
