using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zemble.Desktop;

/// <summary>Skia on the window's OpenGL frame buffer. The constructor throws <see cref="NotSupportedException"/> when any step fails.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface? functions;
    private readonly GRContext? skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;

    public GlSurface(SDL_Window* window, (int Width, int Height) size)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        if (context == null) throw new NotSupportedException(SDL_GetError());

        // Under GLX the loader answers for any name at all, and Skia would go on to call the EGL functions it was given.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        skia = functions == null ? null : GRContext.CreateGl(functions);
        if (skia == null || Begin(size.Width, size.Height) == null)
        {
            Dispose();
            throw new NotSupportedException($"Skia got no {(functions == null ? "functions" : skia == null ? "context" : "surface")} from it.");
        }

        SDL_GL_SetSwapInterval(1);
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (target?.Width == width && target.Height == height) return canvas;
        surface?.Dispose();
        target?.Dispose();
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return canvas = surface?.Canvas;
    }

    public void Present()
    {
        skia!.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Skia's objects go first, while their context is still current.</summary>
    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        skia?.AbandonContext(releaseResources: true);
        skia?.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
