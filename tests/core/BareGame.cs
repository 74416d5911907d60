namespace Zemble.Tests.Core;

/// <summary>A world that knows the game's templates but has opened no scene. Disposing it fails the test on any fault.</summary>
public sealed class BareGame : IDisposable
{
    private const double FrameSeconds = 0.02;

    private static readonly ContentFolder Content = ContentFolder.BesideExecutable();

    private readonly FixedClock clock = new();
    private readonly MemoryLog log = new();

    public BareGame() => Begin();

    public World World { get; private set; } = null!;

    public MemorySave Save { get; } = new();

    public NullPlatform Platform { get; } = new();

    /// <summary>The names of the clips started so far.</summary>
    public List<string> Played { get; } = [];

    public IReadOnlyList<string> LogLines => log.Lines;

    public DateTime Now { get => clock.UtcNow; set => clock.UtcNow = value; }

    public void Run(double seconds)
    {
        for (var frames = Math.Max(1, Math.Round(seconds / FrameSeconds)); frames > 0; frames--)
            World.Step(FrameSeconds);
    }

    public void Tap(float x, float y)
    {
        var point = new Vector2(x, y) + Screen.Size / 2;
        World.Input.Push(new InputEvent(InputKind.PointerDown, point));
        World.Input.Push(new InputEvent(InputKind.PointerUp, point));
        Run(0);
    }

    /// <summary>Closes the game and opens a new world on the same save.</summary>
    public void Restart()
    {
        Dispose();
        Begin();
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(World.Faults);
    }

    private void Begin()
    {
        World = new World(
            new WorldOptions { Content = Content, Clock = clock, Save = Save, Log = log, Platform = Platform, IsSimulated = true });
        World.Mixer.Played += clip => Played.Add(clip.Name);
        ZembleGame.Register(World);
    }

    private sealed class FixedClock : IWallClock
    {
        public DateTime UtcNow { get; set; } = new(2030, 3, 4, 12, 0, 0);

        public TimeZoneInfo Zone => TimeZoneInfo.Utc;
    }
}
