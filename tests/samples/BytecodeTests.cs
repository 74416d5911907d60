/*
 * Runs small programs through the `VM` against a real host and compares the log, where both its
 * effects and its complaints show.
 */
using Zemble.Samples.BytecodePattern;
using Host = Zemble.Samples.BytecodePattern.GameController;

namespace Zemble.Tests.Samples;

public class BytecodeTests
{
    private const int SetHealth = 0, PlaySound = 3, Literal = 5, GetHealth = 6, Add = 9;
    private const string Empty = "The stack is empty :(";

    /// <summary>
    /// In the first program GetHealth takes the upper 2 and leaves 50, adding 7 makes 57, and the
    /// lower 2 names the wizard. In the second, Add complains once per missing operand and leaves
    /// 0, which SetHealth then takes as the wizard.
    /// </summary>
    [Theory]
    [InlineData(new[] { Literal, 2, Literal, 2, GetHealth, Literal, 7, Add, SetHealth }, "Wizard 2 gets health 57")]
    [InlineData(new[] { Add, Literal, 4, SetHealth }, Empty, Empty, "Wizard 0 gets health 4")]
    [InlineData(new[] { PlaySound, 42 }, "The VM couldn't find the instruction INST_PLAY_SOUND :(", "The VM couldn't find the instruction 42 :(")]
    [InlineData(new[] { Literal, 1, Literal }, "The program ends with a literal that has no value")]
    public void ProgramsLogWhatTheyDo(int[] program, params string[] log)
    {
        using var player = SamplePlayer.Open(_ => { });
        var machine = new VM(new Host());
        machine.Push(99); // Left over from before: a program must not see it.
        machine.Interpret(program);
        Assert.Equal(log, player.Log.Lines);
    }

    [Fact]
    public void AFullStackComplainsButTakesTheValue()
    {
        using var player = SamplePlayer.Open(_ => { });
        var machine = new VM(new Host());
        // Just one of the 129 pushes may complain, and the last value must still come off the top.
        for (var value = 1; value <= 129; value++) machine.Push(value);
        Assert.StartsWith("Stack overflow", Assert.Single(player.Log.Lines));
        Assert.Equal(129, machine.Pop());
    }
}
