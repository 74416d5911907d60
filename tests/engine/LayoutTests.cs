/*
 * Checks where layouts place children and how labels read tags, wrap and fit their text. Scenes
 * are built on EngineTest's empty world, and the layouts do their work in a single Player.Step
 * before positions are read. Several label tests compare against a second label with the plain or
 * hand-broken text, so they need no font measurements of their own.
 */
namespace Zemble.Tests.Engine;

public class LayoutTests : EngineTest
{
    [Theory]
    [InlineData("row", "-110,0 0,0 110,0")]
    [InlineData("column", "0,60 0,0 0,-60")]
    [InlineData("grid", "-55,30 55,30 -55,-30")]
    [InlineData("flow", "-55,30 55,30 0,-30")]
    public void ActiveChildrenAreCentredInTheirRows(string kind, string centres)
    {
        var box = Scenes.Spawn("Box").Sized(250, 400);
        box.Add(kind switch { "row" => new RowLayout(), "column" => new ColumnLayout(), "grid" => new GridLayout(), _ => new FlowLayout() })
            .Spacing = new Vector2(10);
        // The second cell is inactive and must leave no gap. The first has another pivot, which
        // must not shift its centre.
        for (var i = 0; i < 4; i++) box.Child("Cell").Pivoted(i == 0 ? Anchor.TopLeft : Anchor.Center).Sized(100, 50).Active = i != 1;

        Player.Step();

        var placed = box.Children.Where(cell => cell.Active).Select(cell => cell.CanvasBounds.Center);
        // Three cells of 100 with gaps of 10 need 320. A row runs over the box's 250, while a flow
        // wraps and centres the last cell; a grid keeps it in the left column.
        Assert.Equal(centres, string.Join(' ', placed.Select(centre => $"{(int)centre.X},{(int)centre.Y}")));
    }

    [Fact]
    public void NestedHeightsAndDestroyedRowsSettleWithinOneFrame()
    {
        var list = Scenes.Spawn("List").Pivoted(Anchor.Top).Sized(300, 0);
        list.Add(new ColumnLayout { FitsHeight = true, Padding = new Vector2(0, 5) });
        var stale = list.Child("Stale").Sized(300, 500);
        var section = list.Child("Section").Sized(300, 0);
        section.Add(new GridLayout { FitsHeight = true });
        for (var i = 0; i < 3; i++) section.Child("Cell").Sized(100, 100);

        stale.Destroy();
        Player.Step();

        // The grid takes two rows of 100 and the padding adds 5 above and below. Had the destroyed
        // row still counted, the list would be 500 taller.
        Assert.Equal(210, list.Size.Y);
        Assert.Equal(new Rect(-150, -205, 300, 200), section.CanvasBounds);
    }

    [Theory]
    [InlineData("<b>Big</b> <color=#ff0000>red</color> <#00ff0080>green</color><sprite index=0>", "Big red green")]
    [InlineData("</b></color>stray <b>open", "stray open")]
    [InlineData("1 < 2 <i>x</i> <color=#ff> <sprite index=99999999999> <b", "1 < 2 <i>x</i> <color=#ff> <sprite index=99999999999> <b")]
    public void KnownTagsVanishAndAnythingElseIsText(string text, string plain)
    {
        // The wide boxes rule out wrapping and shrinking. In the last case an unknown tag, a short
        // colour, a huge index and an unclosed tag all stay as text.
        var (tagged, untagged) = (Text(text, 5000, 100), Text(plain, 5000, 100));

        Assert.Equal(plain, tagged.PlainText);
        Assert.Equal(untagged.TextSize.X, tagged.TextSize.X, 0.01f);
    }

    [Theory]
    [InlineData("paws and claws", "paws and\nclaws")]
    [InlineData("paws <b>and</b>claws", "paws\nandclaws")]
    public void TextWrapsBetweenWordsBeforeItShrinks(string text, string asWrapped)
    {
        var label = Text(text, 230, 200);

        Assert.Equal(40, label.FittedSize);
        // Equal sizes show that the label broke where the hand-broken text does. A tag inside a
        // word is no place to break, so "and" moves down together with "claws".
        AssertNear(Text(asWrapped, 5000, 200).TextSize, label.TextSize);
    }

    [Fact]
    public void TextShrinksToItsBoxUnlessTheBoxMayGrow()
    {
        const string Long = "Seven sleepy cats serve soup to the whole street";
        var (shrunk, grown) = (Text(Long, 300, 50), Text(Long, 300, 50).FitHeight());

        Player.Step();

        Assert.InRange(shrunk.FittedSize, 15, 25);
        Assert.InRange(shrunk.TextSize.X, 150, 300);
        // The growing label keeps the full size of 40, and its height rises from 50 instead.
        Assert.Equal(40, grown.FittedSize);
        Assert.InRange(grown.Node.Size.Y, 200, 300);
    }

    private static Label Text(string text, float width, float height) => Scenes.Spawn("Text").Sized(width, height).Add(new Label { Text = text });
}
