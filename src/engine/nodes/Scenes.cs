namespace Zemble.Engine;

/// <summary>The scenes of the current world. One is active at a time; loading another destroys it.</summary>
public static class Scenes
{
    public static string ActiveName => Root.Name;

    /// <summary>The active scene's root node, which fills the canvas.</summary>
    public static Node Root => World.Current.Scenes.Root;

    /// <summary>Names a scene. <paramref name="build"/> fills its root; no hook runs until it has returned.</summary>
    public static void Register(string name, Action<Node> build) => World.Current.Scenes.Builders[name] = build;

    /// <summary>Switches at the start of the next frame.</summary>
    public static void Load(string name) => LoadAsync(name).AllowActivation = true;

    /// <summary>Prepares a switch that waits for <see cref="SceneLoad.AllowActivation"/>. It replaces any load still waiting.</summary>
    public static SceneLoad LoadAsync(string name) => World.Current.Scenes.Begin(name);

    /// <summary>A new empty node in the active scene.</summary>
    public static Node Spawn(string name) => World.Current.IsTearingDown
        ? throw new InvalidOperationException($"'{name}' cannot be created while its scene is being torn down.")
        : Root.Child(name);
}

public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;

    public bool AllowActivation { get; set; }

    /// <summary>True once the scene is active, so never while activation is held.</summary>
    public bool IsDone { get; internal set; }
}

internal sealed class SceneDirector(World world)
{
    private SceneLoad? pending;

    public Dictionary<string, Action<Node>> Builders { get; } = [];

    public Node Root { get; private set; } = world.Stage.Child("").Stretch();

    public SceneLoad Begin(string name) =>
        pending = Builders.ContainsKey(name) ? new SceneLoad(name) : throw new ArgumentException($"There is no scene '{name}'.");

    public void ActivateReadyScene()
    {
        if (pending is not { AllowActivation: true } load) return;
        pending = null;
        world.IsTearingDown = true;
        Root.DestroyNow();
        world.IsTearingDown = false;

        // The root is live from the start, so that a service first asked for during the build is created at once.
        Root = world.Stage.Child(load.Name).Stretch();
        Root.SiblingIndex = 0;
        var authored = new Node("Canvas").Stretch();
        Builders[load.Name].Raise(authored);
        authored.SetParent(Root);
        load.IsDone = true;
    }
}
