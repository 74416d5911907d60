namespace Zemble.Core;

public enum typeAnim
{
    Up,
    Dowm,
    Left,
    Right,
    ButtonPlay,
}

/// <summary>Slides its node in and out, with a bounce at the end of the way in. Points are world positions.</summary>
public sealed class ObjectAnim : Component
{
    private const float Bounce = 0.15f;
    private const float SettleSeconds = 0.15f;
    private const float WorldPerAuthoredUnit = 0.007f;

    /// <summary>Its corner is the anchored position to start from.</summary>
    public Rect firtsPoint;

    public Node? rectTranform;
    public Vector2 point;
    public typeAnim typeAnim;

    private Node Moved => rectTranform ?? Node;

    public void SetUp() => Moved.AnchoredPosition = firtsPoint.Min;

    public void Back() => Moved.TweenMove(firtsPoint.Min * WorldPerAuthoredUnit, 1);

    public void MoveWithParam(Vector2 param) => Moved.TweenMove(param, 2);

    public void Move()
    {
        var isPlayButton = typeAnim == typeAnim.ButtonPlay;
        var beyond = typeAnim switch
        {
            typeAnim.Dowm => -Vector2.UnitY,
            typeAnim.Left => Vector2.UnitX,
            typeAnim.Right => -Vector2.UnitX,
            _ => Vector2.UnitY,
        };
        Moved.TweenMove(point + beyond * Bounce, isPlayButton ? 1.5f : 1).Then(() => Moved.TweenMove(point, SettleSeconds).Then(() =>
        {
            if (isPlayButton)
                this.FireEvent(GameEvent.OnDisableMask);
        }));
    }

    protected override void OnStart() => SetUp();
}
