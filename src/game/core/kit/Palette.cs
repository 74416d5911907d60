namespace Zemble.Core;

/// <summary>The face and the darker lip of a button or a ribbon.</summary>
public sealed record Tone(Color Face, Color Lip)
{
    /// <summary>For the one main action of a screen.</summary>
    public static Tone Green { get; } = Of("#5fd068", "#2f9e4b");

    public static Tone Gold { get; } = Of("#ffc93c", "#e08e1b");

    public static Tone Coral { get; } = Of("#ff7a66", "#d44a3f");

    public static Tone Sky { get; } = Of("#5aaaff", "#2a73cf");

    public static Tone Plum { get; } = Of("#b98cf2", "#8355c7");

    /// <summary>For gems and the kitty bank.</summary>
    public static Tone Pink { get; } = Of("#ff5fa8", "#d93b88");

    public static Tone Tile { get; } = Of("#429bff", "#2a73cf");

    public static Tone Cream { get; } = Of("#fff6e5", "#e6cba4");

    private static Tone Of(string face, string lip) => new(Color.Hex(face), Color.Hex(lip));
}

public static class Palette
{
    /// <summary>Outlines and text. Nothing in the game is black.</summary>
    public static Color Ink { get; } = Color.Hex("#4a2c2a");

    /// <summary>Text of lesser importance.</summary>
    public static Color SoftInk { get; } = Color.Hex("#96695a");

    public static Color Cream { get; } = Tone.Cream.Face;

    /// <summary>Cards on a cream panel.</summary>
    public static Color Biscuit { get; } = Color.Hex("#fbe7c6");

    /// <summary>The empty part of a bar, and quiet edges.</summary>
    public static Color Sand { get; } = Color.Hex("#e8c9a0");

    public static Color Wood { get; } = Color.Hex("#8f5a3a");

    public static Color GemPink { get; } = Tone.Pink.Face;

    public static Color Alert { get; } = Color.Hex("#ff4b42");

    /// <summary>What covers the screen behind a popup or a tutorial.</summary>
    public static Color Dim { get; } = Color.Hex("#2a1820c0");

    public static IReadOnlyList<Color> Festive { get; } =
        [Tone.Gold.Face, Tone.Coral.Face, Tone.Sky.Face, Tone.Green.Face, Tone.Plum.Face, GemPink];
}
