/*
 * Checks the samples through their catalogue: what chosen ones log for given keys, that each draws
 * readable text and stores nothing, and how the launcher answers its arguments. The first two open
 * a sample by name and drive it with key names, while the last calls the launcher directly with
 * writers in place of the console.
 */
using Zemble.Samples;

namespace Zemble.Tests.Samples;

public class CatalogueTests
{
    private const string Ghost = ". My health is 15 and my speed is 3";
    private const string Launch = "Playing sound Launch sound\nFiring Dust\nMoving towards The sky";

    /// <summary>
    /// Taken from the catalogue itself, so a sample added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. Catalogue.All.Select(sample => sample.Name)];

    /// <summary>
    /// "W U D R" shows that a new move after an undo drops what could be redone. In "P+S S+Space
    /// Space" five key presses give three lines, because one key of a chord acts per frame: P goes
    /// before S, and S before Space.
    /// </summary>
    [Theory]
    [InlineData("command", "U R", "Can't undo because we are back where we started\nCan't redo because we are at the end")]
    [InlineData("command", "W U D R", "Can't redo because we are at the end")]
    [InlineData("bytecode", "", "Wizard 0 gets health 75")]
    [InlineData("prototype", "Space Space", $"Hello this is Ghost number 2{Ghost}\nHello this is Ghost number 3{Ghost}")]
    [InlineData("type-object", "", """
        Hello this is ostrich, I'm a bird, and I can't fly!
        Hello this is pigeon, I'm a bird, and I can fly!
        Hello this is rat, I'm a mammal, and I can't fly!
        Hello this is bat, I'm a mammal, and I can fly!
        Hello this is Flying fish, I'm a fish, and I can fly!
        """)]
    [InlineData("service-locator", "P+S S+Space Space", "Sound 23 has started\nSound 23 has stopped\nAll sounds have stopped")]
    [InlineData("different-events", "Space", "Hello my name is InsertFunnyName and my age is 5")]
    [InlineData("subclass-sandbox", "Space Space", $"{Launch}\n{Launch}")]
    public void KeysLogTheirLinesAndTheWindowShowsThem(string name, string keys, string log)
    {
        using var player = SamplePlayer.Open(name);
        player.Press(keys);
        Assert.Equal(log.Split('\n'), player.Log.Lines);
        Assert.All(player.Log.Lines, line => Assert.Contains(line, player.Texts));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySampleDrawsLegiblyAndSavesNothing(string name)
    {
        const float SmallestLegible = 26;
        using var player = SamplePlayer.Open(name);
        using var view = new OffscreenView(player.Setup.Content, 270, 480);
        player.Press("Space Escape U");
        view.Draw(player.World);
        player.Step();
        // Empty labels are passed over, as they have nothing to read; a failure prints the label's
        // text.
        Assert.All(player.Live<Label>().Where(label => label.Text != ""), label => Assert.True(label.FittedSize >= SmallestLegible, label.Text));
        Assert.Empty(player.Save.Values);
    }

    /// <summary>
    /// No argument at all counts as a request for the list. An unknown name fails, and so do two
    /// names, even when one of them exists.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false, "nonsense")]
    [InlineData(false, "command", "state")]
    public void TheNamesAreListedWhenNoSampleIsPicked(bool isSuccess, params string[] args)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        Assert.Equal(isSuccess, Launcher.Run(args, output, errors) == 0);
        // Swapping the writers lets the same two checks serve both outcomes: the names go to one,
        // and the other stays empty.
        var (list, silent) = isSuccess ? (output, errors) : (errors, output);
        Assert.Equal(Catalogue.All.Select(sample => sample.Name), list.ToString().TrimEnd().Split(Environment.NewLine));
        Assert.Empty(silent.ToString());
    }
}
