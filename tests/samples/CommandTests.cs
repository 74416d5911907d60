/*
 * Drives the command sample by keys and reads the object's position, covering moves, undo, redo,
 * swapped keys and replay.
 */
using Zemble.Samples.CommandPattern.RebindKeys;

namespace Zemble.Tests.Samples;

public class CommandTests
{
    /// <summary>
    /// Space swaps the commands of A and D, so "Space A" moves right and a second Space restores
    /// them. In "A Space U R" the redo still goes left, since it repeats the stored command and not
    /// the key.
    /// </summary>
    [Theory]
    [InlineData("W W D", 1, 2)]
    [InlineData("S A", -1, -1)]
    [InlineData("W+U", 0, 1)]
    [InlineData("W A S D U U U U U", 0, 0)]
    [InlineData("W D U U R", 0, 1)]
    [InlineData("Space A", 1, 0)]
    [InlineData("Space Space A", -1, 0)]
    [InlineData("A Space U R", -1, 0)]
    public void KeysMoveTheObject(string keys, int x, int z)
    {
        using var player = SamplePlayer.Open("command");
        player.Press(keys);
        Assert.Equal(new Vector3(x, 0, z), player.The<MoveObject>().Transform.Position);
    }

    [Fact]
    public void AReplayRetracesTheStepsAndIgnoresKeysUntilItEnds()
    {
        using var player = SamplePlayer.Open("command");
        var cat = player.The<MoveObject>().Transform;
        player.Press("W D D Enter");
        foreach (var expected in new Vector3[] { new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(2, 0, 1) })
        {
            player.Press("S");
            Assert.Equal(expected, cat.Position);
            // A press takes two frames, one down and one up, so each round lasts half a second,
            // the pace of the replay.
            player.Step(player.Setup.FrameRate / 2 - 2);
        }

        // One undo takes back the last D, so the S presses made during the replay left no trace in
        // the history.
        player.Press("U");
        Assert.Equal(new Vector3(1, 0, 1), cat.Position);
    }
}
