/*
 * Cuts the requested minutes into numbered rounds, plays them in parallel and prints each failure
 * with a command that repeats that round. The rounds share nothing here but the coverage and the
 * failure count. The exit code is 0 only if no round failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Zemble.Playtest.Monkeys;

/// <summary>Plays at random, in rounds that each start from a save of their own and can be repeated alone.</summary>
internal static class MonkeyCommand
{
    private const int RoundMinutes = 10;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Game minutes to play", DefaultValueFactory = _ => 60 };
        var only = new Option<int?>("--round") { Description = $"Only this round of {RoundMinutes} minutes, from 1" };
        var jobs = new Option<int>("--jobs") { Description = "Rounds played side by side", DefaultValueFactory = _ => 4 };
        var picture = new Option<string?>("--picture") { Description = "A PNG file for the screen at which a round fails" };
        var counts = new Option<bool>("--counts") { Description = "List how often each thing was reached" };
        var command = new Command("monkey", "Plays at random, and checks that nothing is lost, paid twice or stuck")
        {
            seed, minutes, only, jobs, picture, counts,
        };
        command.SetAction(given =>
        {
            var rounds = Plan(given.GetValue(seed), given.GetValue(minutes), given.GetValue(only));
            var coverage = new Coverage();
            // Zero would be refused by ParallelOptions and -1 would mean no limit, so anything
            // below 1 becomes 1.
            var side = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, given.GetValue(jobs)) };
            var failures = 0;
            // Load balancing hands out rounds as threads come free rather than in fixed shares,
            // since a round that fails early takes far less time than a full one.
            Parallel.ForEach(Partitioner.Create(rounds, loadBalance: true), side, round =>
            {
                if (round.Play(coverage, given.GetValue(picture)) is not { } failure) return;
                Interlocked.Increment(ref failures);
                // The minutes belong in the command because they set the length of the last round.
                var repeat = $"playtest monkey --seed {round.Seed} --minutes {given.GetValue(minutes)} --round {round.Number}";
                Console.Error.WriteLine($"{failure}\nRepeat it with: {repeat}\n");
            });

            if (given.GetValue(counts)) coverage.Print(Console.Out);
            // Failed rounds count with the time they got to, as Played is set even then.
            var hours = rounds.Sum(round => round.Played.TotalHours);
            Console.WriteLine($"{rounds.Count} rounds, {hours:0.0} game hours, {failures} failed");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// For 25 minutes this gives rounds 1 and 2 of ten minutes and round 3 of five. Numbers are
    /// given before the filter, so a round picked alone keeps its number, and with it its random
    /// sequence. Without a choice, each number is compared with itself and passes. Minutes of zero
    /// or less leave no rounds and so throw.
    /// </summary>
    private static List<Round> Plan(int seed, int minutes, int? only)
    {
        List<Round> rounds =
        [
            .. Enumerable.Range(0, Math.Max(0, minutes)).Chunk(RoundMinutes)
                .Select((span, index) => new Round(seed, index + 1, TimeSpan.FromMinutes(span.Length)))
                .Where(round => round.Number == (only ?? round.Number)),
        ];
        return rounds.Count > 0 ? rounds : throw new PlaytestException($"{minutes} minutes hold no such round.");
    }
}
