namespace Zemble.Samples;

/// <summary>One scene with the words around it. <paramref name="Build"/> fills the panel in the middle of the window.</summary>
public sealed record Sample(string Name, string Title, string Summary, Action<Node> Build)
{
    /// <summary>The height of a square panel, for a scene with things to watch.</summary>
    public const float Square = 1000;

    public IReadOnlyList<(string Key, string Does)> Keys { get; init; } = [];

    /// <summary>The log takes what the panel leaves.</summary>
    public float PanelHeight { get; init; } = 480;

    public void Start(World world)
    {
        world.Enter();
        Scenes.Register(Name, canvas => Build(SampleFrame.Build(canvas, this)));
        Scenes.Load(Name);
    }
}
