namespace Zemble.Core;

public static partial class Kit
{
    public const int GemSpriteIndex = 1;

    /// <summary>The sprite tag of a gem, for use inside any label's text.</summary>
    public const string GemTag = "<sprite index=1>";

    /// <summary>Bold ink.</summary>
    public static Label Text(this Node parent, string name, float width, float height, float size = 44) =>
        Write(parent, name, width, height, new TextStyle(size), Palette.Ink);

    /// <summary>White with an outline, which is cocoa unless another is given.</summary>
    public static Label Heading(this Node parent, string name, float width, float height, float size = 60, Color? outline = null) =>
        Write(parent, name, width, height, new TextStyle(size) { Outline = outline ?? Palette.Ink }, Color.White);

    /// <summary>Medium ink, for sentences.</summary>
    public static Label Paragraph(this Node parent, string name, float width, float height, float size = 40) =>
        Write(parent, name, width, height, new TextStyle(size) { IsMedium = true }, Palette.Ink);

    /// <summary>Takes its text from the localisation table, as every fixed label must.</summary>
    public static Label Localised(this Label label, string key)
    {
        label.Node.Add<AutoChangeTextTM>(text => text.id_text = key);
        return label;
    }

    /// <summary>For a label into which the code writes texts from the localisation table: Inter alone lacks some scripts.</summary>
    public static Label InLanguageFont(this Label label)
    {
        label.Node.Add<AutoChangeFontTM>();
        return label;
    }

    /// <summary>For a text that the code writes, such as a number.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Label Aligned(this Label label, TextAlign align, bool atTop = false)
    {
        label.Style = label.Style with { Align = align, StartsAtTop = atTop };
        return label;
    }

    private static Label Write(Node parent, string name, float width, float height, TextStyle style, Color ink) =>
        parent.Child(name).Sized(width, height).Add<Label>(label => (label.Style, label.Color) = (style, ink));
}
