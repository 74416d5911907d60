using SkiaSharp;

namespace Zemble.Engine;

/// <summary>A picture made pixel by pixel, for <see cref="Pen.Texture"/>. Its memory is not the collector's: dispose it.</summary>
public sealed class Texture : IDisposable
{
    /// <summary>Pixel (0, 0) is at the bottom left.</summary>
    public Texture(int width, int height, Func<int, int, Color> colorAt)
    {
        var pixels = new SKColor[width * height];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = colorAt(i % width, i / width).Skia;
        using var bitmap = new SKBitmap(width, height);
        bitmap.Pixels = pixels;
        Image = SKImage.FromBitmap(bitmap);
    }

    internal SKImage Image { get; }

    public void Dispose() => Image.Dispose();
}
