using SkiaSharp;

namespace Zemble.Engine;

/// <summary>Draws a world into memory on the CPU, for pictures, tests and benchmarks.</summary>
public sealed class OffscreenView(ContentFolder content, int width, int height) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

    public Renderer Renderer { get; } = new(content);

    /// <summary>Held, because the surface would otherwise make a new wrapper whenever the old one is collected.</summary>
    public SKCanvas Canvas => field ??= surface.Canvas;

    public void Draw(World world) => Renderer.Draw(world, Canvas, width, height);

    /// <summary>The colour last drawn at a pixel, counted from the top left.</summary>
    public Color PixelAt(int x, int y)
    {
        using var pixels = surface.PeekPixels();
        var color = pixels.GetPixelColor(x, y);
        return new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f);
    }

    public void SavePng(string path)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        Renderer.Dispose();
        surface.Dispose();
    }
}
