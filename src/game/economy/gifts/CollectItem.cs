/*
 * Shows a reward's picture and amount, waits half a second, then flies to the given point while
 * shrinking to half size. On landing it hides the popup around it, if there is one.
 */
namespace Zemble.Economy;

/// <summary>One reward of the collect popup, on its way to <paramref name="point"/>.</summary>
public sealed class CollectItem(Sprite sprite, string amount, Node point) : Component
{
    private const float HoldSeconds = 0.5f;
    private const float FlightSeconds = 0.5f;
    private const float LandedScale = 0.5f;

    public void Move()
    {
        Node.TweenMove(point.Position, FlightSeconds).With(Ease.InBack).After(HoldSeconds).Then(AfterMove);
        // Hold and duration match the move, so both tweens end together after 1 s.
        Node.TweenScale(LandedScale, FlightSeconds).After(HoldSeconds);
    }

    public void AfterMove() => Node.GetInParents<PopUpCollectItem>()?.Hide();

    protected override void BuildTemplate()
    {
        var image = Node.Picture(sprite, 0);
        image.SetNativeSize();
        image.Node.Heading("Amount", 150, 64, 52).At(Anchor.Bottom, 0, -26).Saying(amount);
    }
}
