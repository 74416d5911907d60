using System.Threading.Channels;
using SkiaSharp;

namespace Zemble.Engine;

/// <summary>What one graphic remembers between frames, so that a resting picture costs no look-up.</summary>
internal sealed class RasterSlot
{
    public Raster? Shown { get; set; }

    public Raster? Coming { get; set; }

    public SKSizeI Wanted { get; set; }

    public int SteadyFrames { get; set; }
}

/// <summary>Keeps the rasters, paints slow ones ahead of need on a worker, and drops the stalest when memory runs over.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LongestSide = 4096;
    private const int FramesUntilSteady = 4;
    private const int SweepEveryFrames = 30;

    /// <summary>Texts and shapes are quick to paint again, so they go after this many frames out of sight.</summary>
    private const int QuickRasterLife = 120;

    /// <summary>How far a raster may be enlarged while its graphic is still growing.</summary>
    private const float LargestStretch = 1.3f;

    private readonly ArtLibrary art;
    private readonly Dictionary<RasterKey, Raster> rasters = [];
    private readonly Channel<Raster> queue = System.Threading.Channels.Channel.CreateUnbounded<Raster>();
    private long frame;
    private long bytes;

    public RasterCache(ArtLibrary art)
    {
        this.art = art;
        Task.Run(async () =>
        {
            await foreach (var raster in queue.Reader.ReadAllAsync()) raster.Paint();
        });
    }

    public long ByteBudget { get; set; }

    /// <summary>Every graphic gets its exact raster at once, however long that takes. For still pictures.</summary>
    public bool IsExact { get; set; }

    /// <summary>
    /// The raster to draw now. While a graphic is being scaled its present raster is stretched; once it holds still it
    /// gets an exact one. <paramref name="scale"/> is its own, and <paramref name="density"/> the window's pixels per unit.
    /// </summary>
    public Raster Pick(RasterSlot slot, Painting painting, Vector2 size, float scale, float density)
    {
        var wanted = KeyFor(painting, size, scale * density);
        slot.SteadyFrames = wanted.Pixels == slot.Wanted ? Math.Min(slot.SteadyFrames + 1, FramesUntilSteady) : 0;
        slot.Wanted = wanted.Pixels;
        if (slot.Shown is not { IsReleased: false } shown || shown.Key.Size != wanted.Size || !shown.Key.Painting.Equals(painting))
        {
            // Something this small is most likely about to grow to its full size.
            var isGrowing = scale < 0.3f && slot.SteadyFrames == 0 && !IsExact;
            (slot.Shown, slot.Coming) = (Find(isGrowing ? KeyFor(painting, size, density) : wanted, size), null);
        }
        else if (shown.Key.Pixels != wanted.Pixels && (IsExact || slot.SteadyFrames == FramesUntilSteady))
        {
            slot.Coming = Find(wanted, size);
        }
        else if (wanted.Pixels.Width > shown.Key.Pixels.Width * LargestStretch && slot.Coming == null)
        {
            slot.Coming = Find(KeyFor(painting, size, float.Ceiling(scale) * density), size);
        }

        if (slot.Coming is { } coming && (coming.IsReady || coming.IsReleased || IsExact || !painting.IsSlow))
        {
            (slot.Shown, slot.Coming) = (coming.IsReleased ? slot.Shown : coming, null);
        }

        slot.Shown!.LastUsed = frame;
        return slot.Shown;
    }

    public void EndFrame()
    {
        if (++frame % SweepEveryFrames != 0) return;
        foreach (var (key, raster) in rasters)
        {
            if (!key.Painting.IsSlow && frame - raster.LastUsed > QuickRasterLife) Drop(raster);
        }

        while (bytes > ByteBudget && Stalest() is { } stalest) Drop(stalest);
    }

    public void Dispose()
    {
        queue.Writer.TryComplete();
        foreach (var raster in rasters.Values) Drop(raster);
    }

    private static RasterKey KeyFor(Painting painting, Vector2 size, float pixelsPerUnit)
    {
        static int Side(float pixels) => Math.Clamp((int)float.Ceiling(pixels - 0.01f), 1, LongestSide);
        var pixels = (size + new Vector2(2 * painting.Margin)) * pixelsPerUnit;
        return new RasterKey(painting, painting.DependsOnSize ? size : default, new SKSizeI(Side(pixels.X), Side(pixels.Y)));
    }

    private Raster Find(RasterKey key, Vector2 size)
    {
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = new Raster(key, size, art);
            bytes += raster.Bytes;
            if (key.Painting.IsSlow) queue.Writer.TryWrite(raster);
        }

        raster.LastUsed = frame;
        return raster;
    }

    private Raster? Stalest()
    {
        Raster? stalest = null;
        foreach (var raster in rasters.Values)
        {
            if (raster.LastUsed < (stalest?.LastUsed ?? frame - 1)) stalest = raster;
        }

        return stalest;
    }

    private void Drop(Raster raster)
    {
        rasters.Remove(raster.Key);
        bytes -= raster.Bytes;
        raster.Release();
    }
}
