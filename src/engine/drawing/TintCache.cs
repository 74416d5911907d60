using SkiaSharp;

namespace Zemble.Engine;

/// <summary>The colour filters for tinted and greyed pictures.</summary>
internal sealed class TintCache : IDisposable
{
    private const int Capacity = 256;

    private readonly Dictionary<uint, SKColorFilter> tints = [];

    // Brightness only, lifted a little so that a disabled control looks faded rather than dirty.
    private readonly SKColorFilter grey = SKColorFilter.CreateColorMatrix(
    [
        0.24f, 0.47f, 0.09f, 0, 0.2f,
        0.24f, 0.47f, 0.09f, 0, 0.18f,
        0.24f, 0.47f, 0.09f, 0, 0.17f,
        0, 0, 0, 1, 0,
    ]);

    public SKColorFilter? For(Color tint, bool isGreyed)
    {
        if (isGreyed) return grey;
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
