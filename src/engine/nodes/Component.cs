namespace Zemble.Engine;

/// <summary>A piece of behaviour or looks on a node. A fault in any hook is logged and ends only that call.</summary>
public abstract class Component
{
    private bool enabled = true;

    public Node Node { get; private set; } = null!;

    public World World => Node.World;

    /// <summary>False once its node has been destroyed.</summary>
    public bool IsAlive => Node.IsAlive;

    /// <summary>A disabled component is not updated, drawn or hit, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated) SyncEnabled();
        }
    }

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Routines remember this number when they start and end when it moves on.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the steps up to their first wait at once. They end when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Scheduler.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls the action after scaled seconds, also on an inactive node, unless the node is destroyed first.</summary>
    public void Invoke(Action action, float delay) => World.Scheduler.Invoke(this, action, delay, interval: null);

    public void InvokeRepeating(Action action, float delay, float interval) => World.Scheduler.Invoke(this, action, delay, interval);

    /// <summary>Cancels the pending calls of one method, or all of this component's.</summary>
    public void CancelInvoke(Action? action = null) => World.Scheduler.Cancel(this, action);

    internal void Attach(Node node) => Node = node;

    internal void Build() => BuildTemplate();

    internal void EnsureCreated()
    {
        if (IsCreated || !Node.IsLive) return;
        IsCreated = true;
        Callbacks.Guard(this, static c => c.OnCreate());
    }

    internal void SyncEnabled()
    {
        var shouldRun = enabled && IsCreated && Node.IsLive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) World.Lifecycle.Register(this);
        Callbacks.Guard(this, shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void RunStartHook() => Callbacks.Guard(this, static c => c.OnStart());

    internal void RunUpdateHook() => Callbacks.Guard(this, static c => c.OnUpdate());

    internal void RunDestroyHook()
    {
        if (!IsCreated) return;
        SyncEnabled();
        IsCreated = false;
        Callbacks.Guard(this, static c => c.OnDestroy());
    }

    /// <summary>Whether the pointer, at this point of the node's own space, lands on this component.</summary>
    internal virtual bool IsHitAt(Vector2 point, in Rect rect) => false;

    /// <summary>Builds the nodes and sets the authored values. No hook of the template runs until this has returned.</summary>
    protected virtual void BuildTemplate()
    {
    }

    /// <summary>Once, when the node first goes live. Everything that goes live together is created before any of it starts.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
