namespace Zemble.Engine;

/// <summary>
/// A named rectangle in the tree that carries components. A new node is detached and inert; its components' hooks
/// run once it hangs, active, under the stage.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    /// <summary>While above zero a template is being built here, and new children wait to go live.</summary>
    private int buildDepth;

    public string Name { get; set; } = name;

    public World World { get; } = World.Current;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Active, and so are all its ancestors up to the stage.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The node's own switch. An inactive node and all below it are hidden and their routines end.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>The place among its siblings; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the stage down, for messages.</summary>
    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>True from the moment its destruction begins, while its last hooks still find it alive.</summary>
    internal bool IsDying { get; private set; }

    internal List<Node> ChildList => children;

    internal List<Component> Components => components;

    /// <summary>Adds an empty child at the centre.</summary>
    public Node Child(string childName)
    {
        var child = new Node(childName);
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another, as its last child. It keeps its local placement unless told to stay where it is.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (IsDying) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"'{Name}' cannot go under itself.");
        if (!parent.IsAlive) throw new InvalidOperationException($"'{Name}' cannot go under the destroyed '{parent.Name}'.");
        var position = keepWorldPosition ? CanvasPosition : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPosition) CanvasPosition = position;
        Refresh();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the node outlive its scene.</summary>
    public void KeepAcrossScenes() => SetParent(World.Stage);

    /// <summary>Adds a component: <paramref name="configure"/> runs first, then its template is built, then its hooks run.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new() => Add(new T(), configure);

    public T Add<T>(T component, Action<T>? configure = null) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        buildDepth++;
        try
        {
            configure?.Invoke(component);
            component.Build();
        }
        finally
        {
            buildDepth--;
        }

        Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool liveOnly = false) where T : class
    {
        if (liveOnly && !IsLive) return null;
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if (child.GetInChildren<T>(liveOnly) is { } found) return found;
        }

        return null;
    }

    /// <summary>The first node of that name below this one, or null.</summary>
    public Node? Find(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.Find(descendantName)) is { } found) return found;
        }

        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Subtree(bool liveOnly = false)
    {
        var nodes = new List<Node>();
        Collect(nodes, liveOnly);
        return nodes;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node at the end of the frame.</summary>
    public void Destroy() => World.Lifecycle.Doom(this);

    /// <summary>Destroys the node and all below it. They all stay alive until the last of their hooks has run.</summary>
    public void DestroyNow()
    {
        if (IsDying) return;
        var doomed = Subtree();
        foreach (var node in doomed) node.IsDying = true;
        Refresh();
        foreach (var node in doomed)
        {
            for (var i = 0; i < node.components.Count; i++) node.components[i].RunDestroyHook();
        }

        foreach (var node in Subtree()) (node.IsDying, node.IsAlive) = (true, false);
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;

    internal static Node CreateStage(World world) =>
        new("Stage") { SizeDelta = new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight), IsLive = true };

    private void Collect(List<Node> nodes, bool liveOnly)
    {
        if (liveOnly && !IsLive) return;
        nodes.Add(this);
        foreach (var child in children) child.Collect(nodes, liveOnly);
    }

    /// <summary>Brings the subtree's live flags up to date, then runs all creation hooks, then the enable and disable hooks.</summary>
    private void Refresh()
    {
        if (buildDepth > 0 && active && !IsDying) return;
        List<Component>? changed = null;
        UpdateLive(ref changed);
        if (changed == null) return;
        foreach (var component in changed) component.EnsureCreated();
        foreach (var component in changed) component.SyncEnabled();
    }

    private void UpdateLive(ref List<Component>? changed)
    {
        var wasLive = IsLive;
        var parentAllows = Parent == null ? this == World.Stage : Parent.IsLive && (wasLive || Parent.buildDepth == 0);
        IsLive = active && !IsDying && parentAllows;
        if (!wasLive && !IsLive) return;
        if (IsLive && !wasLive && SortingOrder != null) World.Layers.Add(this);
        foreach (var component in components)
        {
            if (!IsLive) component.StopAllRoutines();
            if (wasLive != IsLive || !component.IsCreated) (changed ??= []).Add(component);
        }

        foreach (var child in children)
        {
            if (wasLive != IsLive || !child.IsLive) child.UpdateLive(ref changed);
        }
    }
}
