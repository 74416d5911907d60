namespace Zemble.Economy;

/// <summary>One icon of a pack's fly-in.</summary>
public sealed class ItemPack : Component
{
    private const float FlightSeconds = 0.5f;
    private const float IconSize = 150;

    public float delayTime;

    private Image picture = null!;

    /// <summary>Appears at a world position, flies to <paramref name="point"/> and hides itself there.</summary>
    public void Fly(Sprite sprite, Vector2 from, Node point)
    {
        Node.KillTweens();
        picture.Sprite = sprite;
        Node.Active = true;
        Node.Position = from;
        Node.TweenMove(point.Position, FlightSeconds).With(Ease.InBack).After(delayTime).Then(() => Node.Active = false);
    }

    protected override void BuildTemplate() => picture = Node.Picture(null, IconSize);
}
