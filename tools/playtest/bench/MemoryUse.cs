/*
 * Plays level after level up to the last with one player, and compares the process's memory after
 * an early level with that at the end. Measure takes the readings, and Misses turns them into
 * complaints about the peak or about growth. Resident memory and live objects each have their own
 * slack, and exceeding either counts as growth.
 */
namespace Zemble.Playtest.Bench;

/// <summary>What the process holds while the whole campaign is played and drawn, in megabytes.</summary>
internal sealed record MemoryUse(double PeakResident, double ResidentEarly, double ResidentLate, double HeapEarly, double HeapLate)
{
    public const string Name = "memory";

    private const double ResidentLimit = 200;
    private const int EarlyLevel = 50;

    /// <summary>The save itself grows with every level and word, and the allocators' slack varies from run to run.</summary>
    private const double HeapSlack = 3;

    private const double ResidentSlack = 15;

    /// <summary>Often enough to paint every picture that the game shows.</summary>
    private const int FramesPerDraw = 12;

    public static MemoryUse Measure(PlayerSetup setup)
    {
        using var player = new Player(ZembleGame.Start, setup with { FrameRate = 30 });
        using var view = new OffscreenView(setup.Content, setup.Window.Width, setup.Window.Height);
        player.Stepped += () =>
        {
            // At 30 frames a second this draws 2.5 times a second.
            if (Time.Frame % FramesPerDraw == 0) view.Draw(player.World);
        };

        var (peak, residentEarly, heapEarly) = (0.0, 0.0, 0.0);
        do
        {
            player.StartLevel();
            player.WinLevel();
            player.WaitUntil(() => PlayerData.Instance.HighestLevel == player.Level.level);
            // Emptied after each level so that it does not add to the growth being measured.
            player.Heard.Clear();
            peak = Math.Max(peak, Resident());
            // The early resident figure is the peak so far, while the late one is the reading at
            // the end.
            if (player.Level.level == EarlyLevel) (residentEarly, heapEarly) = (peak, Heap());
        }
        while (player.Level.level < DataManager.Instance.Level.Count);

        return new MemoryUse(peak, residentEarly, Resident(), heapEarly, Heap());
    }

    public IEnumerable<string> Misses()
    {
        if (PeakResident > ResidentLimit) yield return $"more than {ResidentLimit} MB are resident.";
        if (HeapLate > HeapEarly + HeapSlack || ResidentLate > ResidentEarly + ResidentSlack) yield return $"it grows after level {EarlyLevel}.";
    }

    public override string ToString() =>
        $"Resident: {PeakResident:0} MB at most, {ResidentEarly:0} MB by level {EarlyLevel}, {ResidentLate:0} MB at the end. " +
        $"Live objects: {HeapEarly:0.0} MB, then {HeapLate:0.0} MB.";

    private static double Resident() => Environment.WorkingSet / 1e6;

    /// <summary>
    /// Collects first, so only objects still in use are counted.
    /// </summary>
    private static double Heap() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;
}
