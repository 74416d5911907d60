namespace Zemble.Engine;

/// <summary>Reuses the nodes of short-lived effects. Templates share a pool when they share a name.</summary>
public static class Pool
{
    /// <summary>How many nodes the pools have had to build so far.</summary>
    public static int BuiltCount => Shelves.Built;

    private static State Shelves => World.Current.Shared<State>();

    /// <summary>An active copy at a world position, unturned, under the parent or in the active scene.</summary>
    public static Node Spawn(Template template, Vector2 position, Node? parent = null)
    {
        var node = TakeSpare(template.Name) ?? Build(template);
        node.Get<Pooled>()!.IsSpare = false;
        node.SetParent(parent ?? Scenes.Root);
        node.Rotation = 0;
        node.Position = position;
        node.Active = true;
        return node;
    }

    /// <summary>Hides the node and ends its tweens and invocations. A second return is ignored; a stranger is destroyed.</summary>
    public static void Despawn(Node node)
    {
        if (node.IsDying || node.World.IsTearingDown) return;
        var tag = node.Get<Pooled>();
        if (tag == null) node.Destroy();
        if (tag is not { IsSpare: false }) return;
        tag.IsSpare = true;
        node.Active = false;
        node.World.Tweens.KillWithin(node);
        node.World.Scheduler.CancelWithin(node);
        node.SetParent(Shelves.Holder);
        Shelves.For(tag.Shelf).Push(node);
    }

    /// <summary>Makes sure that at least this many copies are waiting.</summary>
    public static void Preload(Template template, int count)
    {
        for (var waiting = Shelves.For(template.Name).Count; waiting < count; waiting++) Despawn(Build(template));
    }

    /// <summary>A spare may have been destroyed on the shelf by whoever still held it.</summary>
    private static Node? TakeSpare(string name)
    {
        while (Shelves.For(name).TryPop(out var spare))
        {
            if (spare.IsAlive) return spare;
        }

        return null;
    }

    private static Node Build(Template template)
    {
        Shelves.Built++;
        var node = template.Build().Hidden();
        node.Add<Pooled>().Shelf = template.Name;
        return node;
    }

    private sealed class Pooled : Component
    {
        public string Shelf { get; set; } = "";

        public bool IsSpare { get; set; }
    }

    private sealed class State
    {
        private readonly Dictionary<string, Stack<Node>> spares = [];

        public Node Holder { get; } = World.Current.Stage.Child("Pool").Hidden();

        public int Built { get; set; }

        public Stack<Node> For(string name) => spares.TryGetValue(name, out var shelf) ? shelf : spares[name] = [];
    }
}
