/*
 * Runs three measurements, each in a fresh world so that objects and faults do not carry over, and
 * prints a result line for each. A measurement returns whether its promise held, with its figures.
 * The first limits the time and memory of making objects, the second compares taking bullets from
 * an idle and a busy pool, and the third checks the grid's pairs against a comparison of all
 * units.
 */
using Zemble.Desktop;
using Zemble.Samples.Flyweight;
using Zemble.Samples.ObjectPool.Gun;
using Zemble.Samples.SpatialPartition.Grid;

namespace Zemble.Samples;

/// <summary>Measures what the patterns promise, with no window.</summary>
internal static class Benchmark
{
    private const double Megabyte = 1e6;

    /// <summary>Prints a line for each promise; false when one is missed.</summary>
    public static bool Run(TextWriter output)
    {
        var allMet = true;
        foreach (var measure in new[] { Flyweights, FreeList, Partition })
        {
            using var world = new World(new WorldOptions { Content = ContentFolder.BesideExecutable(), Clock = new SystemClock() });
            var (isMet, figures) = measure(world);
            // A fault recorded by the world turns even good figures into a miss.
            isMet &= world.Faults.Count == 0;
            output.WriteLine($"{(isMet ? "ok  " : "MISS")} {figures}");
            foreach (var fault in world.Faults.Take(1)) output.WriteLine(fault);
            allMet &= isMet;
        }

        return allMet;
    }

    private static (bool, string) Flyweights(World world)
    {
        const double MostSeconds = 1;
        const double MostMegabytes = 100;
        var controller = Scenes.Spawn("Flyweights").Add<FlyweightController>();
        // Counts what this thread allocates, including memory already collected; work that the
        // step hands to other threads would not show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var seconds = SecondsOf(() => world.Step(0));
        var megabytes = (GC.GetAllocatedBytesForCurrentThread() - before) / Megabyte;
        var count = controller.flyweightObjects.Count;
        return (
            count == FlyweightController.Count && seconds < MostSeconds && megabytes < MostMegabytes,
            $"flyweight: {count:N0} made in {seconds:0.000} s and {megabytes:0.0} MB (limits {MostSeconds} s, {MostMegabytes} MB)");
    }

    /// <summary>A scan slows down as more bullets are in flight; the free list must not.</summary>
    private static (bool, string) FreeList(World world)
    {
        // One below the maximum leaves a bullet for the measured take, which relies on getting
        // one.
        const int Busy = BulletObjectPoolOptimized.MAX_POOL_SIZE - 1;
        const double MostSlowdown = 2;
        var (idle, busy) = (FreeListTake(world, inFlight: 0), FreeListTake(world, Busy));
        var (idleTime, busyTime) = (double.MaxValue, double.MaxValue);

        // The best of many alternating rounds, so that neither the compiler's warm-up nor a busy machine favours one side.
        for (var round = 0; round < 40; round++)
        {
            idleTime = Math.Min(idleTime, NanosecondsEach(idle));
            busyTime = Math.Min(busyTime, NanosecondsEach(busy));
        }

        return (
            busyTime / idleTime <= MostSlowdown,
            $"free list: {idleTime:0.0} ns a bullet with none in flight, {busyTime:0.0} ns with {Busy} (limit {MostSlowdown} times)");
    }

    /// <summary>
    /// Sets up a pool with the given number of bullets in flight. The returned action takes one
    /// bullet and hands it straight back, so the number in flight is the same at every repeat.
    /// </summary>
    private static Action FreeListTake(World world, int inFlight)
    {
        var pool = Scenes.Spawn("Pool").Add<BulletObjectPoolOptimized>(p => p.bulletTemplate = Bullet.TemplateOf<MoveBulletOptimized>());
        world.Step(0);
        for (var i = 0; i < inFlight; i++) pool.GetBullet()!.Active = true;
        return () => pool.ConfigureDeactivatedBullet(pool.GetBullet()!.Get<MoveBulletOptimized>()!);
    }

    private static (bool, string) Partition(World world)
    {
        const int Frames = 3600;
        SpatialPartition.Grid.Scene.Sample.Start(world);
        world.Step(0);
        var battle = world.Find<SpatialPartition.Grid.GameController>()!;
        // A copy, so that a unit keeps its index whatever happens to the battle's own list.
        var units = battle.allUnits.ToList();
        var found = new List<(int, int)>();
        // The smaller index goes first, so 7 against 3 and 3 against 7 both become (3, 7), the
        // form that ClosePairs gives.
        battle.grid.Fought += (a, b) => found.Add((Math.Min(units.IndexOf(a), units.IndexOf(b)), Math.Max(units.IndexOf(a), units.IndexOf(b))));

        var (pairs, wrongFrames, comparisons) = (0, 0, 0L);
        for (var frame = 0; frame < Frames; frame++)
        {
            found.Clear();
            world.Step(1.0 / 60);
            // ClosePairs yields its pairs in ascending order, so sorting the found ones is enough.
            // A missing, extra or repeated pair makes the frame differ.
            if (!found.Order().SequenceEqual(ClosePairs(units))) wrongFrames++;
            pairs += found.Count;
            comparisons += battle.grid.Comparisons;
        }

        // Without a pair in any frame the two methods would agree on nothing, so that counts as a
        // miss. For 100 units, comparing all with all would take 4,950 comparisons.
        return (
            wrongFrames == 0 && pairs > 0,
            $"partition: {pairs:N0} pairs in {Frames:N0} frames, {wrongFrames} frames differ from comparing all with all; "
            + $"{comparisons / Frames} comparisons a frame in place of {units.Count * (units.Count - 1) / 2}");
    }

    /// <summary>
    /// Starting b after a gives each pair once and no unit with itself: 4 units make 6 candidates.
    /// Squared distances spare the root, and a pair exactly at the attack distance is left out.
    /// </summary>
    private static IEnumerable<(int, int)> ClosePairs(List<Unit> units) =>
        from a in Enumerable.Range(0, units.Count)
        from b in Enumerable.Range(a + 1, units.Count - a - 1)
        where Vector3.DistanceSquared(units[a].Transform.Position, units[b].Transform.Position) < Unit.ATTACK_DISTANCE * Unit.ATTACK_DISTANCE
        select (a, b);

    private static double NanosecondsEach(Action action)
    {
        const int Repeats = 200_000;
        // One second is 1e9 ns, shared among the repeats: 0.002 s for 200,000 gives 10 ns each.
        // The cost of the loop and the delegate call is included.
        return 1e9 / Repeats * SecondsOf(() =>
        {
            for (var i = 0; i < Repeats; i++) action();
        });
    }

    /// <summary>Real time, which the world's clock does not show within a frame.</summary>
    private static double SecondsOf(Action action)
    {
        var start = TimeProvider.System.GetTimestamp();
        action();
        return TimeProvider.System.GetElapsedTime(start).TotalSeconds;
    }
}
