/*
 * Supplies the filter that colours a picture while it is drawn: one shared grey, null for plain
 * white, or a Modulate filter kept per colour; the cache owns them, so callers must not dispose
 * them.
 */
using SkiaSharp;

namespace Zemble.Engine;

/// <summary>The colour filters for tinted and greyed pictures.</summary>
internal sealed class TintCache : IDisposable
{
    private const int Capacity = 256;

    // Grey is brightness only, lifted a little so that a disabled control looks faded rather than dirty.
    private static readonly Vector3 Brightness = new(0.24f, 0.47f, 0.09f);
    private static readonly Vector3 Lift = new(0.2f, 0.18f, 0.17f);

    private readonly Dictionary<uint, SKColorFilter> tints = [];

    private readonly SKColorFilter grey = SKColorFilter.CreateColorMatrix(
    [
        Brightness.X, Brightness.Y, Brightness.Z, 0, Lift.X,
        Brightness.X, Brightness.Y, Brightness.Z, 0, Lift.Y,
        Brightness.X, Brightness.Y, Brightness.Z, 0, Lift.Z,
        0, 0, 0, 1, 0,
    ]);

    public static Color Greyed(Color color)
    {
        // The same sum as the grey matrix, for a single colour: white has brightness 0.8 and
        // becomes (1, 0.98, 0.97), while black becomes Lift itself.
        var faded = Lift + new Vector3(Vector3.Dot(Brightness, new Vector3(color.R, color.G, color.B)));
        return new Color(faded.X, faded.Y, faded.Z, color.A);
    }

    public SKColorFilter? For(Color tint, bool isGreyed)
    {
        if (isGreyed) return grey;
        // Alpha is forced to 1 so that one colour at several opacities shares a filter; the caller
        // applies the opacity.
        var color = tint.WithAlpha(1).Skia;
        if (color == SKColors.White) return null;
        if (tints.TryGetValue((uint)color, out var filter)) return filter;
        if (tints.Count == Capacity) ClearTints();
        return tints[(uint)color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        ClearTints();
        grey.Dispose();
    }

    private void ClearTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }
}
