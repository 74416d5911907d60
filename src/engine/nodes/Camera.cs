namespace Zemble.Engine;

/// <summary>
/// The view of a scene. The interface is pinned to it, so moving the camera shifts only the nodes that were
/// given to <see cref="Watch"/>.
/// </summary>
public sealed class Camera : Component
{
    private readonly List<Node> scenery = [];

    /// <summary>The scene's camera, made on first use.</summary>
    public static Camera Main => World.Current.Find<Camera>() ?? Scenes.Spawn("Main Camera").Add<Camera>();

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize => Screen.Height / 2 / Screen.UnitsPerWorld;

    /// <summary>The part of the screen, from 0 to 1 each way, that viewport points are measured in.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Makes a node part of the scenery, which slides the other way when the camera moves.</summary>
    public void Watch(Node node) => scenery.Add(node);

    public Vector2 WorldToScreen(Vector2 world) => Screen.WorldToScreen(world);

    public Vector2 ScreenToWorld(Vector2 screen) => Screen.ScreenToWorld(screen);

    public Vector2 WorldToViewport(Vector2 world) => (WorldToScreen(world) / Screen.Size - Viewport.Min) / Viewport.Size;

    protected override void OnUpdate()
    {
        foreach (var node in scenery) node.Pose = Pose.Rest with { Offset = -Node.CanvasPosition };
    }
}
