/*
 * Parses the colours once from hex text and shares them by name with the scenes and the kit. Plain
 * colours serve for text, outlines and flat areas, while a Swatch pairs a face with its lip, so
 * that a raised shape takes both as one argument.
 */
namespace Zemble.Samples;

/// <summary>The game's colours.</summary>
internal static class Palette
{
    public static readonly Color Ink = Color.Hex("#4a2c2a");
    public static readonly Color Cream = Color.Hex("#fff6e5");
    public static readonly Color Peach = Color.Hex("#ffd9a8");
    public static readonly Color Sand = Color.Hex("#f3dfbb");
    public static readonly Color Toast = Color.Hex("#c49a6c");
    public static readonly Color Pink = Color.Hex("#ff5fa8");

    public static readonly Swatch Green = new("#5fd068", "#2f9e4b");
    public static readonly Swatch Gold = new("#ffc93c", "#e08e1b");
    public static readonly Swatch Coral = new("#ff7a66", "#d44a3f");
    public static readonly Swatch Sky = new("#5aaaff", "#2a73cf");
    public static readonly Swatch Plum = new("#b98cf2", "#8355c7");
}

/// <summary>The face of something raised, and the darker lip below it.</summary>
internal sealed class Swatch(string face, string lip)
{
    public Color Face { get; } = Color.Hex(face);

    public Color Lip { get; } = Color.Hex(lip);
}
