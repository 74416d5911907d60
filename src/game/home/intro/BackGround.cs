namespace Zemble.Home;

/// <summary>The sky, whose clouds rise as the intro descends.</summary>
public sealed partial class BackGround : Component
{
    private const float MoveSeconds = 1;

    private Vector2 firstPoint;

    /// <summary>All that floats in the sky; the sky itself always fills the screen.</summary>
    public Node Scenery { get; private set; } = null!;

    public void SetUp() => Scenery.Position = firstPoint;

    public void Move(Vector2 param) => Scenery.TweenMoveY(param.Y, MoveSeconds);

    protected override void OnStart() => SetUp();
}
