namespace Zemble.Playtest;

/// <summary>The script could not do what it was told, or the game logged a fault.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// A scripted player: it runs a world with no display, sound card or network on a simulated clock, and acts only through
/// pointer and key events. Any fault that the world logs fails the next step.
/// </summary>
public sealed partial class Player : IDisposable
{
    private const float DefaultPatience = 20;

    private readonly Action<World> start;
    private int runs;

    /// <summary><paramref name="start"/> fills each new world: the first now, and another at every restart.</summary>
    public Player(Action<World> start, PlayerSetup? setup = null)
    {
        this.start = start;
        Setup = setup ?? new PlayerSetup();
        Clock = new SimulatedClock(Setup.Date);
        Platform = new NullPlatform { Language = Setup.Language, IsNetworkReachable = Setup.Http != null };
        Save = new MemorySave { Values = Setup.Stored.ToDictionary(entry => entry.Key, entry => AsStored(entry.Value)) };
        World = Launch();
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for whatever watches or draws the run.</summary>
    public event Action? Stepped;

    public PlayerSetup Setup { get; }

    public World World { get; private set; }

    public MemorySave Save { get; }

    public MemoryLog Log { get; } = new();

    public NullPlatform Platform { get; }

    public SimulatedClock Clock { get; }

    /// <summary>The names of the clips played so far, oldest first.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The simulated seconds played, over all restarts.</summary>
    public double Elapsed { get; private set; }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var seconds = 1.0 / Setup.FrameRate;
            Elapsed += seconds;
            Clock.Move(TimeSpan.FromSeconds(seconds));
            Stepping?.Invoke();
            World.Step(seconds);
            FailOnFault();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)Math.Ceiling(seconds * Setup.FrameRate - 0.001));

    /// <summary>Steps until the condition holds, and fails when it has not after <paramref name="patience"/> seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float patience = DefaultPatience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, patience)) throw new PlaytestException($"Waited {patience} s in vain for {what}. {DescribeScreen()}");
    }

    public bool TryWaitUntil(Func<bool> condition, float patience)
    {
        World.Enter();
        for (var deadline = Elapsed + patience; !condition(); Step())
        {
            if (Elapsed >= deadline) return false;
        }

        return true;
    }

    /// <summary>
    /// Closes the game and starts it again on the same save, <paramref name="away"/> later. A killed game runs no hooks,
    /// and keeps only what its last whole frame committed.
    /// </summary>
    public void Restart(bool kill = false, TimeSpan away = default)
    {
        if (!kill) World.Dispose();
        FailOnFault();
        Clock.Move(away);
        World = Launch();
    }

    /// <summary>Changes the device's date and time while the game runs.</summary>
    public void MoveDate(TimeSpan by) => Clock.Move(by);

    public void SavePng(string path)
    {
        using var view = new OffscreenView(Setup.Content, Setup.Window.Width, Setup.Window.Height);
        view.Renderer.IsExact = true;
        view.Draw(World);
        view.SavePng(path);
        FailOnFault();
    }

    /// <summary>Closes the game; a fault in doing so fails the run, unless it has failed already.</summary>
    public void Dispose()
    {
        var hadFailed = World.Faults.Count > 0;
        World.Dispose();
        if (!hadFailed) FailOnFault();
    }

    private static object AsStored(object value) => value switch
    {
        int number => (long)number,
        float number => (double)number,
        _ => value,
    };

    private World Launch()
    {
        var world = new World(new WorldOptions
        {
            Content = Setup.Content,
            Clock = Clock,
            Save = Setup.SaveFile ?? Save,
            Log = Log,
            Platform = Platform,
            Settings = new AppSettings(Setup.Settings),
            Http = Setup.Http,
            DataFolder = Setup.DataFolder,
            Seed = unchecked(Setup.Seed * 1009 + runs++),
            IsDeveloper = Setup.IsDeveloper,
            IsSimulated = true,
        });
        world.Resize(Setup.Window.Width, Setup.Window.Height);
        world.Mixer.Played += clip => Heard.Add(clip.Name);
        Setup.Prepare?.Invoke(world);
        start(world);
        return world;
    }

    private void FailOnFault()
    {
        if (World.Faults is [var fault, ..]) throw new PlaytestException($"A fault was logged: {fault.Message}", fault);
    }
}
