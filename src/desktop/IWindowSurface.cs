using SkiaSharp;

namespace Zemble.Desktop;

/// <summary>One way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for a frame of this many pixels, or null when the window cannot be drawn just now.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
