/*
 * Paints a Painting once into a Skia image of fixed pixel size and hands that image out until it
 * is released. ImageFor paints on the spot unless Paint has already run, for instance on the
 * cache's worker. Paint and Release share one lock, so a release waits for a paint in progress,
 * and a later paint does nothing.
 */
using SkiaSharp;

namespace Zemble.Engine;

/// <summary>
/// Size is zero for a painting that does not depend on it, so Raster takes the real size
/// separately.
/// </summary>
internal readonly record struct RasterKey(Painting Painting, Vector2 Size, SKSizeI Pixels);

/// <summary>One painting at one pixel size. Whichever thread needs it first paints it.</summary>
internal sealed class Raster(RasterKey key, Vector2 size, ArtLibrary art)
{
    private readonly Lock gate = new();
    private volatile bool isReady;
    private SKImage? image;
    private Exception? fault;

    public RasterKey Key { get; } = key;

    public bool IsReady => isReady;

    public bool IsReleased { get; private set; }

    public long LastUsed { get; set; }

    public long Bytes => 4L * Key.Pixels.Width * Key.Pixels.Height;

    /// <summary>Paints first if need be. Null for a picture that could not be painted, whose fault is reported once.</summary>
    public SKImage? ImageFor(World world)
    {
        if (!isReady) Paint();
        if (fault != null) world.ReportFault(fault);
        fault = null;
        return image;
    }

    public void Paint()
    {
        lock (gate)
        {
            if (isReady || IsReleased) return;
            try
            {
                image = PaintPixels();
            }
            catch (Exception painting)
            {
                fault = painting;
            }

            // Set after a failure too, so a bad painting is not retried; set last, so a thread
            // that sees it also sees the image or fault.
            isReady = true;
        }
    }

    public void Release()
    {
        lock (gate)
        {
            IsReleased = true;
            image?.Dispose();
            image = null;
        }
    }

    private static bool IsOpaque(ReadOnlySpan<byte> pixels)
    {
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] != byte.MaxValue) return false;
        }

        return true;
    }

    private SKImage PaintPixels()
    {
        var info = new SKImageInfo(Key.Pixels.Width, Key.Pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var data = SKData.Create(info.BytesSize);
        using (var surface = SKSurface.Create(info, data.Data, info.RowBytes))
        {
            var margin = Key.Painting.Margin;
            surface.Canvas.Clear();
            // The margin is part of the raster: a 100 by 50 box with margin 10 in 240 by 140
            // pixels scales by 2, and its corner lands at pixel 20, 20.
            surface.Canvas.Scale(info.Width / (size.X + 2 * margin), info.Height / (size.Y + 2 * margin));
            surface.Canvas.Translate(margin, margin);
            Key.Painting.Paint(surface.Canvas, size, art);
        }

        // An image known to be opaque is copied rather than blended.
        return SKImage.FromPixels(IsOpaque(data.AsSpan()) ? info.WithAlphaType(SKAlphaType.Opaque) : info, data, info.RowBytes);
    }
}
