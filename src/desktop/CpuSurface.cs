/*
 * Wraps the memory of SDL's window surface in a Skia surface. Begin asks SDL for that memory on
 * each frame and keeps the wrapper while address and size stay the same. Present then has SDL show
 * the pixels.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zemble.Desktop;

/// <summary>Skia's CPU raster, drawing straight into the window's own pixels.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private (nint Pixels, int Width, int Height) drawnInto;
    private SKSurface? surface;
    private SKCanvas? canvas;

    public SKCanvas? Begin(int width, int height)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null) return null;
        // A resize can give the window new memory, and a canvas kept from before would still write
        // to the old address.
        if (drawnInto == (target->pixels, target->w, target->h)) return canvas;
        drawnInto = (target->pixels, target->w, target->h);
        // SDL names packed formats from the high bits down and Skia by byte order, so on a
        // little-endian machine ABGR8888 is Rgba8888.
        var colorType = target->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            _ => SKColorType.Bgra8888,
        };
        surface?.Dispose();
        surface = SKSurface.Create(new SKImageInfo(target->w, target->h, colorType, SKAlphaType.Premul), target->pixels, target->pitch);
        return canvas = surface?.Canvas;
    }

    public void Present() => SDL_UpdateWindowSurface(window);

    public void Dispose() => surface?.Dispose();
}
