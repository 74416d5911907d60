/*
 * A star that turns yellow when tapped and reports to PopUpRating, which lights the stars before
 * it and closes the popup.
 */
namespace Zemble.Screens;

public enum TypeOfButton
{
    NormalButton,
    /// <summary>
    /// For this type CheckStar hides the row at once instead of after the thanks.
    /// </summary>
    FiveStarButton,
}

/// <summary>One star of the rating popup; its id is its place in the row, from 0.</summary>
public sealed class BtnStar(int id, TypeOfButton typeButton) : Component
{
    private const float Size = 140;

    private static readonly Sprite sliverStar = "icons/star-empty";
    private static readonly Sprite yellowStar = "icons/star";

    public readonly int id = id;
    public readonly TypeOfButton typeButton = typeButton;

    private Image image = null!;

    public bool wasClick { get; private set; }

    public void HandelOnClick()
    {
        // Must be set before CheckStar, which finds the chosen star by this flag.
        wasClick = true;
        Light();
        PopUpRating.Instance.CheckStar();
        Stored.SetFlag(Const.AUTO_RATE, true);
    }

    /// <summary>
    /// CheckStar also calls this for the lower stars, whose wasClick stays false.
    /// </summary>
    public void Light() => image.Sprite = yellowStar;

    protected override void BuildTemplate()
    {
        image = Node.Sized(Size, Size).Picture(null, Size - 8);
        Node.Pressable(image.Node, HandelOnClick);
    }

    protected override void OnStart() => image.Sprite = sliverStar;
}
