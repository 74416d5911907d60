/*
 * Checks two simulations against rules worked out independently here. The battle tests compare the
 * grid's fights with a count over all pairs, and time how long fighters stay red. The cave tests
 * read the walls as a set of cells through `Walls`, then compare one generation with the next.
 * Time passes only as the player steps or waits, so the order of waits and readings matters.
 */
using Zemble.Samples;
using Zemble.Samples.DoubleBuffer.Cave;
using Zemble.Samples.SpatialPartition.Grid;
using Battle = Zemble.Samples.SpatialPartition.Grid.GameController;
using Cave = Zemble.Samples.DoubleBuffer.Cave.GameController;
using Partition = Zemble.Samples.SpatialPartition.Grid.Grid;

namespace Zemble.Tests.Samples;

public class SimulationTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void TheGridFindsEachClosePairOnceWhileUnitsRoamTheField()
    {
        using var player = SamplePlayer.Open("spatial-partition");
        var battle = player.The<Battle>();
        var fights = 0;
        battle.grid.Fought += (_, _) => fights++;
        for (var frame = 0; frame < 600; frame++)
        {
            // Cleared before the step, so the count holds the fights of this frame alone.
            fights = 0;
            player.Step();
            var places = battle.allUnits.Select(unit => unit.Transform.Position).ToList();
            Assert.True(places.TrueForAll(place => place is { X: >= 0 and < 50, Z: >= 0 and < 50 }));
            // Pairing each unit only with those after it counts a pair once, 4950 pairs for 100
            // units. A fight reported from both sides, or missed across a cell border, would break
            // the equality.
            Assert.Equal(places.Select((a, i) => places.Skip(i + 1).Count(b => Vector3.DistanceSquared(a, b) < 1)).Sum(), fights);
        }

        Assert.Equal(100, battle.grid.unitCount);
    }

    [Fact]
    public void UnitsStayRedUntilASecondAfterTheirLastFight()
    {
        using var player = SamplePlayer.Open(_ => { });
        var grid = new Partition();
        // The gaps are 0.6 and 1.1, so only the first two are within reach of 1 and the third
        // stays white.
        foreach (var x in new[] { 4.7f, 5.3f, 6.4f }) Template.Of<Unit>().Instantiate<Unit>().InitUnit(grid, new Vector3(x, 0, 1));
        // The second check comes 1.8 seconds after the first fight, so the units are still red
        // only if the second fight restarted their second.
        for (var fight = 0; fight < 2; fight++)
        {
            grid.HandleMelee();
            player.Wait(0.9f);
            Assert.Equal([Red, Red, Color.White], player.Live<Body>().Select(body => body.Color));
        }

        // With the 0.9 already waited this makes 1.1 seconds since the last fight.
        player.Wait(0.2f);
        Assert.All(player.Live<Body>(), body => Assert.Equal(Color.White, body.Color));
    }

    [Fact]
    public void AnEmptyCaveGrowsOnlyItsCornersAndEndsAfterTwentySeconds()
    {
        using var player = SamplePlayer.Open(root => root.Add(new Cave(root.Add<TexturePlane>(), randomFillPercent: 0)));
        var walls = Walls(player);
        // Cell (1, 1) touches five border walls, more than the four needed, while its neighbour
        // (1, 2) touches three and, with the new corner, four. So growth stops there. The set is
        // sorted by X and then Y, the order listed here.
        Assert.Equal([(1, 1), (1, 98), (98, 1), (98, 98)], walls.Where(cell => cell is ( > 0 and < 99, > 0 and < 99)));
        // A border of 100 by 100 cells has 4 * 99 of them, and the four grown corners are added.
        Assert.Equal(4 * 99 + 4, walls.Count);

        player.WaitUntil(() => player.Log.Lines.Contains("Simulation completed!"), patience: 21);
        Assert.InRange(player.Elapsed, 20, 20.1);
    }

    [Fact]
    public void EachGenerationFollowsFromTheWholeOfTheLastWhateverTheWorldsSeed()
    {
        using var player = SamplePlayer.Open("double-buffer");
        var before = Walls(player);
        player.Wait(1);
        var after = Walls(player);
        // The border is left out because a block around it would reach outside the map.
        foreach (var (x, y) in Cells().Where(cell => cell is ( > 0 and < 99, > 0 and < 99)))
        {
            // More than four around it, or four and itself: a majority of the nine.
            var inBlock = Enumerable.Range(0, 9).Count(i => before.Contains((x + i % 3 - 1, y + i / 3 - 1)));
            // Counting only in the earlier set is what catches an update made in place, where
            // cells already changed would sway their neighbours.
            Assert.Equal(inBlock >= 5, after.Contains((x, y)));
        }

        player.Restart();
        player.Step();
        // The same cave comes back after a restart, so its random fill does not depend on the
        // world's seed.
        Assert.True(before.SetEquals(Walls(player)));
    }

    private static IEnumerable<(int X, int Y)> Cells() => Enumerable.Range(0, 100 * 100).Select(i => (i / 100, i % 100));

    private static SortedSet<(int X, int Y)> Walls(Player player)
    {
        var cave = player.The<Cave>();
        return [.. Cells().Where(cell => cave[cell.X, cell.Y] == Cave.Wall)];
    }
}
