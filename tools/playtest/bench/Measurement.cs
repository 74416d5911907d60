using System.Diagnostics;

namespace Zemble.Playtest.Bench;

/// <summary>What the frames of one screen cost, in milliseconds, beside the reference frames drawn between them.</summary>
internal sealed record Measurement(double Median, double Percentile99, double Worst, double WorstOfAnyPass, double Bytes, double Reference)
{
    private const int Passes = 3;

    /// <summary>Drawn but not measured: a screen's first pictures are painted behind its scene transition.</summary>
    private const int SettlingFrames = 10;

    public double Ratio => Median / Reference;

    /// <summary>
    /// A run repeats exactly, so each frame counts with the least it cost in any pass. That keeps the stalls that belong
    /// to the screen and drops those that other processes cause.
    /// </summary>
    public static Measurement Of(BenchScreen screen, PlayerSetup setup, DirectReference reference)
    {
        var passes = Enumerable.Range(0, Passes).Select(_ => Pass(screen, setup, reference)).ToList();
        var count = passes.Min(pass => pass.Count);
        if (count == 0) throw new PlaytestException($"'{screen.Name}' played no frames.");
        double[] Least(Func<Frame, double> cost) => [.. Enumerable.Range(0, count).Select(i => passes.Min(pass => cost(pass[i]))).Order()];

        var times = Least(frame => frame.Milliseconds);
        return new Measurement(
            times[count / 2],
            times[(count - 1) * 99 / 100],
            times[^1],
            passes.Max(pass => pass.Max(frame => frame.Milliseconds)),
            Least(frame => frame.Bytes).Average(),
            Least(frame => frame.Reference)[count / 2]);
    }

    private static List<Frame> Pass(BenchScreen screen, PlayerSetup setup, DirectReference reference)
    {
        using var player = screen.Open(setup);
        using var view = new OffscreenView(setup.Content, setup.Window.Width, setup.Window.Height);
        var frames = new List<Frame>();
        var (began, allocated) = (0L, 0L);
        player.Stepping += () => (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        player.Stepped += () =>
        {
            view.Draw(player.World);
            var (drawn, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread() - allocated);
            reference.Draw();
            frames.Add(new Frame(Stopwatch.GetElapsedTime(began, drawn).TotalMilliseconds, bytes, Stopwatch.GetElapsedTime(drawn).TotalMilliseconds));
        };

        player.Step(SettlingFrames);
        frames.Clear();
        screen.Play(player);
        return frames;
    }

    private readonly record struct Frame(double Milliseconds, long Bytes, double Reference);
}
