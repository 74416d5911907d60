/*
 * Holds a colour as four floats and converts it to and from hex text and Skia's byte colour.
 * Parsing divides each byte by 255, and ToByte clamps and rounds on the way out. Nothing is
 * clamped on the way in, so Lerp can carry channels beyond 0 to 1.
 */
using System.Globalization;
using SkiaSharp;

namespace Zemble.Engine;

/// <summary>Channels run from 0 to 1; anything beyond draws as the limit.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    internal SKColor Skia => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', ..] || text.Length is not (7 or 9)) return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)) return false;
        // Six digits gain an opaque alpha in the low byte, so both lengths unpack alike: "#ff8000"
        // becomes 0xff8000ff.
        if (text.Length == 7) bits = bits << 8 | 0xff;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount), float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
