using System.Collections.Concurrent;

namespace Zemble.Engine;

/// <summary>
/// Everything that runs: the node tree, the clocks, chance, the save store, the mixer and the outside services.
/// The static facades (<see cref="Time"/>, <see cref="Prefs"/> and the like) all resolve through <see cref="Current"/>.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>With more new pictures than this waiting nobody is drawing, and the list would only keep dead nodes.</summary>
    private const int MostUndrawnGraphics = 2000;

    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> shared = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Exception> faults = [];

    public World(WorldOptions options)
    {
        current = this;
        Options = options;
        Random = new Random(options.Seed);
        Store = new SaveStore(options.Save, options.Log);
        Mixer = new Mixer(options.HasAudioOutput);
        Stage = Node.CreateStage(this);
        Scenes = new SceneDirector(this);
        Input = new InputRouter(this);
    }

    /// <summary>Raised for each line written through <see cref="Log"/>; the host's own lines are not among them.</summary>
    public event Action<LogLevel, string>? Logged;

    /// <summary>Raised with the new value of <see cref="IsInBackground"/>.</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>The world of this thread: the one last created, stepped or entered. Worker threads have none.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldOptions Options { get; }

    public ContentFolder Content => Options.Content;

    public SaveStore Store { get; }

    public Mixer Mixer { get; }

    public InputRouter Input { get; }

    /// <summary>The root of all live nodes. Its rectangle is the canvas.</summary>
    public Node Stage { get; }

    /// <summary>The faults caught in callbacks so far (the first hundred); tests require that there are none.</summary>
    public IReadOnlyList<Exception> Faults => faults;

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepsScreenAwake { get; set; }

    /// <summary>The window is minimised. The host sets it, and goes on stepping the world.</summary>
    public bool IsInBackground
    {
        get;
        set
        {
            if (field != value) BackgroundChanged.Raise(field = value);
        }
    }

    public bool IsQuitRequested { get; private set; }

    /// <summary>True while a scene or the whole world is being destroyed; nothing may be created then.</summary>
    public bool IsTearingDown { get; internal set; }

    internal Random Random { get; set; }

    internal FrameClock Clock { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal LayerStack Layers { get; } = new();

    internal SceneDirector Scenes { get; }

    /// <summary>Pictures that were set since the last draw and should be rasterised ahead of need; null while nothing draws.</summary>
    internal List<Graphic>? NewGraphics { get; set; }

    /// <summary>Makes this the current world of the calling thread.</summary>
    public World Enter() => current = this;

    /// <summary>The world's one <typeparamref name="T"/>, made on first use. It stands in for a mutable static field.</summary>
    public T Shared<T>() where T : class, new() => Provided<T>() ?? Provide(new T());

    /// <summary>Hands the world an outside service, or replaces one.</summary>
    public T Provide<T>(T service) where T : class
    {
        shared[typeof(T)] = service;
        return service;
    }

    public T? Provided<T>() where T : class => shared.TryGetValue(typeof(T), out var value) ? (T)value : null;

    /// <summary>The first <typeparamref name="T"/> on a live node. Its creation hook has run by the time it is returned.</summary>
    public T? Find<T>() where T : Component
    {
        var found = Stage.GetInChildren<T>(liveOnly: true);
        found?.EnsureCreated();
        return found is { IsAlive: true } ? found : null;
    }

    /// <summary>Runs the action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs work off the frame loop; poll the task from a routine. A simulated world runs it at once, to stay repeatable.</summary>
    public Task<T> RunInBackground<T>(Func<T> work)
    {
        if (!Options.IsSimulated) return Task.Run(work);
        var task = new Task<T>(work);
        task.RunSynchronously();
        return task;
    }

    public void Quit() => IsQuitRequested = true;

    /// <summary>Fits the canvas to a window: a taller one gives a taller canvas, a wider one gets side bars.</summary>
    public void Resize(int pixelWidth, int pixelHeight)
    {
        var height = Screen.ReferenceWidth * Math.Max(1, pixelHeight) / Math.Max(1, pixelWidth);
        Stage.SizeDelta = new Vector2(Screen.ReferenceWidth, Math.Clamp(height, Screen.ReferenceHeight, Screen.MaxHeight));
    }

    /// <summary>Runs one frame, without drawing it.</summary>
    public void Step(double realSeconds)
    {
        Enter();
        Clock.Advance(realSeconds);
        if (NewGraphics?.Count > MostUndrawnGraphics) NewGraphics = null;
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--) action.Raise();
        Scenes.ActivateReadyScene();
        Input.Dispatch();
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Scheduler.RunDue(Clock);
        Tweens.Advance(Clock);
        Lifecycle.RunAnimators(Clock);
        Lifecycle.RunStarts();

        // Destruction comes before layout, or a list would be drawn for one frame with gaps where its old rows were.
        Lifecycle.DestroyDoomed();
        Lifecycle.RunLayouts();
        Store.Commit();
    }

    /// <summary>Logs a fault that ended one callback. The world carries on.</summary>
    public void ReportFault(Exception fault)
    {
        const int Kept = 100;
        if (faults.Count < Kept) faults.Add(fault);
        Options.Log.Write(LogLevel.Fault, fault.ToString());
    }

    /// <summary>Destroys every node in order, then commits what their hooks wrote.</summary>
    public void Dispose()
    {
        if (!Stage.IsAlive) return;
        Enter();
        IsTearingDown = true;
        Stage.DestroyNow();
        foreach (var service in shared.Values.OfType<IDisposable>().Distinct().ToArray()) Callbacks.Guard(service, static s => s.Dispose());
        Store.Commit();
        Mixer.StopAll();
    }

    internal void WriteLog(LogLevel level, string message)
    {
        Options.Log.Write(level, message);
        Logged.Raise(level, message);
    }
}
