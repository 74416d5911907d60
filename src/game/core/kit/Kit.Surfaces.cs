namespace Zemble.Core;

public sealed record Ribbon(Node Root, Label Title);

public static partial class Kit
{
    /// <summary>The width of a row in the list of a wide popup.</summary>
    public const float RowWidth = 828;

    /// <summary>The cream board of a popup or a message. Taps do not pass through it.</summary>
    public static Shape Panel(this Node parent, float width, float height)
    {
        var panel = parent.Box("Panel", width, height, Palette.Cream, Raised(Tone.Cream, 60, lip: 16) with { Highlight = 0 });
        panel.RaycastTarget = true;
        return panel;
    }

    /// <summary>A quiet inset on a panel, for a row or a well.</summary>
    public static Shape Card(this Node parent, string name, float width, float height) =>
        parent.Box(name, width, height, Palette.Biscuit, new ShapeStyle { Radius = 34, Outline = Palette.Sand, OutlineWidth = 5 });

    /// <summary>Makes the node a card in a pale shade of the tone.</summary>
    public static Node Shelf(this Node row, Tone tone, float height, float width = RowWidth)
    {
        const float Overhang = 40;
        var style = Outlined(38) with { Lip = Color.Lerp(tone.Face, Palette.Cream, 0.25f), LipHeight = 12 };
        row.Sized(width, height).Paint(Color.Lerp(tone.Face, Color.White, 0.74f), style);
        row.CullMargin = Overhang;
        return row;
    }

    /// <summary>A title band with folded ends; <paramref name="width"/> is the band's own.</summary>
    public static Ribbon Ribbon(this Node parent, float width, Tone? tone = null)
    {
        const float Height = 136;
        tone ??= Tone.Coral;
        var ribbon = parent.Child("Ribbon").Sized(width, Height);
        var fold = new Sprite("kit/ribbon-end").Recolored(Tone.Coral.Lip, tone.Lip);
        foreach (var side in (int[])[-1, 1])
            ribbon.Picture(fold, 120, 136).At(side * (width / 2 + 10), -30).Node.Scale = new Vector2(-side, 1);
        ribbon.Box("Band", width, Height, tone.Face, Raised(tone, 30));
        return new Ribbon(ribbon, ribbon.Heading("Title", width - 150, Height - 40, 66, tone.Lip).At(0, 4));
    }

    /// <summary>Turns the node into a passing message in front of the popups, and returns its label.</summary>
    public static Label Toast(this Node node)
    {
        node.SortingOrder = Layers.Toasts;
        node.Sized(860, 120).Paint(Palette.Ink, Outlined(ShapeStyle.Round) with { Outline = Palette.Cream });
        return node.Text("Message", 780, 100, 48).Colored(Palette.Cream);
    }
}
