/*
 * Finds the bench screens by reflection, measures the chosen ones against a directly drawn
 * reference frame and prints a table. Run measures memory first, then MeasureScreens takes the
 * screens in name order, and only when all results are in does Misses hold each against its
 * limits. Every miss goes to standard error, and any miss makes the exit code 1.
 */
using System.CommandLine;

namespace Zemble.Playtest.Bench;

/// <summary>Measures every <see cref="BenchScreen"/>, one step and one CPU draw to a frame, and fails when a limit is missed.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// A multiple of the reference frame's median, so it scales with the machine: at 2 ms the limit
    /// is 6 ms. The longest frame below is held to plain milliseconds instead.
    /// </summary>
    private const double Percentile99Limit = 3;
    private const double LongestFrameMilliseconds = 50;

    public static Command Create()
    {
        var filter = new Argument<string>("name") { Description = "Only the screens whose name contains this", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Measure the busy screens beside the reference frame (build with -c Release)") { filter };
        command.SetAction(given => Run(given.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string filter)
    {
        var setup = new PlayerSetup { Window = (540, 960), FrameRate = 90 };
        var measuresMemory = MemoryUse.Name.Contains(filter, StringComparison.OrdinalIgnoreCase);
        // The exact name of the memory row skips Choose, which throws when no screen matches. An
        // empty filter matches memory and every screen.
        var screens = filter == MemoryUse.Name ? [] : Choose(filter);
        setup.Content.WarmUp(new MemoryLog());

        // Memory goes first, while the process holds no more than the game would.
        var memory = measuresMemory ? MemoryUse.Measure(setup) : null;
        if (memory != null) Console.WriteLine(memory);
        var misses = new List<string>([.. memory?.Misses().Select(miss => $"MISS {MemoryUse.Name}: {miss}") ?? []]);
        // Skipped for memory alone, which needs no reference frame or table.
        if (screens.Count > 0) misses.AddRange(MeasureScreens(screens, setup));
        misses.ForEach(Console.Error.WriteLine);
        return misses.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> MeasureScreens(List<BenchScreen> screens, PlayerSetup setup)
    {
        using var reference = new DirectReference(setup);

        Console.WriteLine("Milliseconds per frame, each frame at its best of several passes; 'raw' is the worst frame of any pass.");
        Console.WriteLine($"{"screen",-24}{"reference",10}{"median",8}{"ratio",7}{"limit",7}{"99%",8}{"worst",8}{"raw",8}{"bytes",9}");
        var results = new Dictionary<string, Measurement>();
        foreach (var screen in screens)
        {
            var cost = results[screen.Name] = Measurement.Of(screen, setup, reference);
            Console.WriteLine(
                $"{screen.Name,-24}{cost.Reference,10:0.00}{cost.Median,8:0.00}{cost.Ratio,7:0.00}{screen.Limit,7:0.00}" +
                $"{cost.Percentile99,8:0.00}{cost.Worst,8:0.00}{cost.WorstOfAnyPass,8:0.0}{cost.Bytes,9:0.#}");
        }

        // Judged after the loop because a screen may be compared with a later one:
        // "home-ten-floors" sorts before "home-two-floors".
        return screens.SelectMany(screen => Misses(screen, results).Select(miss => $"MISS {screen.Name}: {miss}"));
    }

    /// <summary>The screens that match, and those that they are compared with.</summary>
    private static List<BenchScreen> Choose(string filter)
    {
        // Each concrete subclass needs a constructor without parameters.
        var all = typeof(BenchScreen).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BenchScreen)) && !type.IsAbstract)
            .Select(type => (BenchScreen)Activator.CreateInstance(type)!)
            .OrderBy(screen => screen.Name, StringComparer.Ordinal)
            .ToList();
        var asked = all.FindAll(screen => screen.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        // "home-ten" matches one screen, but "home-two-floors" comes along because Misses looks up
        // its ratio in the results.
        return asked.Count > 0
            ? all.FindAll(screen => asked.Exists(other => other == screen || other.ComparedWith?.Screen == screen.Name))
            : throw new PlaytestException($"No screen is called '{filter}'. There are: {string.Join(", ", all.Select(screen => screen.Name))}.");
    }

    private static IEnumerable<string> Misses(BenchScreen screen, Dictionary<string, Measurement> results)
    {
        var cost = results[screen.Name];
        if (cost.Ratio > screen.Limit) yield return $"the median is over {screen.Limit} times the reference frame.";
        if (cost.Percentile99 > Percentile99Limit * cost.Reference) yield return $"the 99th percentile is over {Percentile99Limit} times the reference frame.";
        if (cost.Worst > LongestFrameMilliseconds) yield return $"a frame took more than {LongestFrameMilliseconds} ms.";
        if (screen.AllocatesNothing && cost.Bytes > 0) yield return "it allocates.";
        // Matches only when a comparison is set. Ratios of 1.2 and 0.8 with a limit of 1.3 miss,
        // since 1.2 is over 1.04, even where the screen's own limit of 1.5 is kept.
        if (screen.ComparedWith is var (other, limit) && cost.Ratio > limit * results[other].Ratio)
        {
            yield return $"the median is {cost.Ratio / results[other].Ratio:0.00} times that of {other}; the limit is {limit}.";
        }
    }
}
