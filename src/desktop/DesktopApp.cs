using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zemble.Desktop;

/// <summary>Runs a world in a window until the window is closed, the world quits or a signal asks it to.</summary>
public static class DesktopApp
{
    private const int MinimisedFrameRate = 8;

    /// <summary>Runs a program's body, turning a reason not to start into one line on standard error and exit code 1.</summary>
    public static int ExitCodeOf(Action program)
    {
        try
        {
            program();
            return 0;
        }
        catch (Exception fault) when (fault is StartupException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    /// <summary><paramref name="start"/> fills the new world. It is destroyed in order, and its writes committed, before this returns.</summary>
    public static void Run(WindowOptions windowOptions, WorldOptions worldOptions, Action<World> start)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        var (content, log) = (worldOptions.Content, worldOptions.Log);

        // The first parse of any picture is slow, so the icon's is done while the window opens.
        var icon = Task.Run(() => windowOptions.Icon is { } sprite ? Renderer.PixelsOf(content, sprite, Window.IconSide) : null);
        using var window = new Window(windowOptions, log);
        using var renderer = new Renderer(content);
        using var speaker = Speaker.TryOpen(log);
        using var world = new World(worldOptions with { HasAudioOutput = speaker != null });
        world.Resize(window.PixelSize.Width, window.PixelSize.Height);
        start(world);
        speaker?.Play(world.Mixer);

        world.Step(0);
        window.SetIcon(icon.Result);
        window.Draw(renderer, world);
        window.Show();
        if (!world.KeepsScreenAwake) SDL_EnableScreenSaver();
        log.Write(LogLevel.Info, $"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms.");
        new Thread(() => content.WarmUp(log)) { IsBackground = true, Name = "Content warm-up" }.Start();
        Loop(window, renderer, world, stop.Token);
    }

    private static void Loop(Window window, Renderer renderer, World world, CancellationToken stop)
    {
        using var input = new WindowInput(window, world);
        var clock = Stopwatch.StartNew();
        var (frames, last, due) = (0L, 0.0, 0.0);
        while (!stop.IsCancellationRequested && !world.IsQuitRequested && input.Pump())
        {
            var now = clock.Elapsed.TotalSeconds;
            world.Resize(window.PixelSize.Width, window.PixelSize.Height);
            world.IsInBackground = window.IsMinimised;
            world.Step(now - last);
            last = now;
            frames++;
            if (!window.IsMinimised)
            {
                window.Draw(renderer, world);
                input.UpdateCursorAndKeyboard();
            }

            // Vsync cannot be trusted to pace a hidden window, so the rate is capped here; lost time is not caught up.
            due = Math.Max(due + 1.0 / (window.IsMinimised ? MinimisedFrameRate : world.TargetFrameRate), clock.Elapsed.TotalSeconds);
            SDL_DelayNS((ulong)(Math.Max(0, due - clock.Elapsed.TotalSeconds) * 1e9));
        }

        world.Options.Log.Write(LogLevel.Info, $"Closing after {frames} frames in {clock.Elapsed.TotalSeconds:0.0} s.");
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}
