/*
 * Turns the command line into an exit code. Run tries its patterns from the top, then lists the
 * names, runs the benchmark or opens the sample that Catalogue finds. A list that was asked for
 * goes to output with code 0, while one caused by an unknown name or too many arguments goes to
 * errors with code 2.
 */
using Zemble.Desktop;

namespace Zemble.Samples;

/// <summary>The command line: a sample's name, --bench, or nothing for the list of names.</summary>
public static class Launcher
{
    private const int BadUsage = 2;

    public static int Run(string[] args, TextWriter output, TextWriter errors) => args switch
    {
        [] => ListNames(output, exitCode: 0),
        ["--bench"] => Benchmark.Run(output) ? 0 : 1,
        [var name] when Catalogue.Find(name) is { } sample => DesktopApp.ExitCodeOf(() => Open(sample, output)),
        _ => ListNames(errors, BadUsage),
    };

    private static int ListNames(TextWriter writer, int exitCode)
    {
        foreach (var sample in Catalogue.All) writer.WriteLine(sample.Name);
        return exitCode;
    }

    private static void Open(Sample sample, TextWriter output)
    {
        // One clock serves the world and its seed, so the seed changes with the start time.
        var clock = new SystemClock();
        DesktopApp.Run(
            new WindowOptions($"Zemble samples: {sample.Name}") { Icon = "app-icon" },
            new WorldOptions
            {
                Content = ContentFolder.BesideExecutable(),
                Clock = clock,
                Log = new WriterLog(output),
                Seed = clock.UtcNow.GetHashCode(),
            },
            sample.Start);
    }

    private sealed class WriterLog(TextWriter writer) : ILogSink
    {
        public void Write(LogLevel level, string message) => writer.WriteLine(message);
    }
}
