/*
 * Opens the SDL window, picks how Skia reaches it and draws frames into it. The constructor starts
 * video, tries an OpenGL window unless software drawing is asked for, and otherwise creates a
 * plain window with a CpuSurface. The window stays hidden until Show, so a first frame can be
 * drawn before it appears. Each Draw takes a canvas from the surface, lets the renderer fill it
 * and presents it. Dispose also shuts down SDL as a whole, so other users of SDL must be disposed
 * before it.
 */
using SDL;
using static SDL.SDL3;

namespace Zemble.Desktop;

/// <summary>The SDL window, drawn through OpenGL where that works and by the CPU where it does not.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const int IconSide = 128;

    private const float ShareOfDisplay = 0.9f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    private readonly WindowOptions options;
    private readonly IWindowSurface surface;
    private readonly ILogSink log;
    /// <summary>
    /// Remembers that the last frame had no canvas, so a run of such frames logs one error; a frame
    /// that succeeds resets it.
    /// </summary>
    private bool isUndrawable;

    public Window(WindowOptions options, ILogSink log)
    {
        this.options = options;
        this.log = log;
        StartVideo();
        if (!options.IsSoftware && TryOpenGl(log) is { } gl)
        {
            surface = gl;
        }
        else
        {
            // After a failed OpenGL attempt its window is already destroyed, so this is a fresh
            // one without the OpenGL flag.
            Handle = Create(0);
            if (Handle == null) throw new StartupException($"Cannot open a window: {SDL_GetError()}");
            surface = new CpuSurface(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        log.Write(LogLevel.Info, surface is GlSurface ? "Drawing with OpenGL." : "Drawing on the CPU.");
    }

    public SDL_Window* Handle { get; private set; }

    /// <summary>
    /// A hidden window counts as minimised too, so the main loop neither draws it nor runs it at
    /// the full rate.
    /// </summary>
    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // A side of zero is raised to 1, so no caller has to deal with an empty canvas.
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void Draw(Renderer renderer, World world)
    {
        var (width, height) = PixelSize;
        if (surface.Begin(width, height) is not { } canvas)
        {
            // Another size may suit the surface better, so this is said once and not taken as the end.
            if (!isUndrawable) log.Write(LogLevel.Error, $"Cannot draw at {width} x {height} pixels: the surface came back empty.");
            isUndrawable = true;
            return;
        }

        isUndrawable = false;
        renderer.Draw(world, canvas, width, height);
        surface.Present();
    }

    public void SetIcon(byte[]? rgba)
    {
        if (rgba == null) return;
        // The SDL surface borrows these bytes, so they stay pinned until it is destroyed. The
        // array must hold 128 x 128 x 4 = 65,536 bytes.
        fixed (byte* pixels = rgba)
        {
            var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        // The surface goes first because an OpenGL context must be released while its window still
        // exists.
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // Hints must precede SDL_Init. This one leaves SIGINT and SIGTERM to the handlers that
        // DesktopApp registers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also reaches the game as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL falls back to drivers that show nothing, which would leave an invisible game running.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("There is no display to open a window on.");
        }

        // X11 can show a CPU picture directly; left alone, SDL would pass it through OpenGL after all.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static (int, int) SizeForDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)) return (540, 960);
        // Takes the largest whole number of 9 x 16 steps that fits. For a usable area of 1920 x
        // 1040, the height allows 58.5 and the width 213.3, so 58 steps give 522 x 928.
        var steps = (int)Math.Min(usable.h * ShareOfDisplay / 16, usable.w / 9f);
        return (steps * 9, steps * 16);
    }

    private GlSurface? TryOpenGl(ILogSink log)
    {
        // The stencil size is part of the format chosen when the window is created, so it is set
        // first, and it must match what GlSurface tells Skia.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        try
        {
            // A missing window throws the same exception as a failed GlSurface, so both end in the
            // fallback below.
            return Handle != null ? new GlSurface(Handle, PixelSize) : throw new NotSupportedException(SDL_GetError());
        }
        catch (NotSupportedException fault)
        {
            log.Write(LogLevel.Warning, $"OpenGL is not available: {fault.Message}");
            // GlSurface has released its context by the time its constructor throws, so only the
            // window is left to destroy.
            if (Handle != null) SDL_DestroyWindow(Handle);
            return null;
        }
    }

    private SDL_Window* Create(SDL_WindowFlags flags)
    {
        var (width, height) = options.Size ?? SizeForDisplay();
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(options.Title, width, height, flags);
    }
}
