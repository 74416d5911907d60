namespace Zemble.Economy;

/// <summary>A cat's card with an amount, for a box that holds cats. No screen has one at present.</summary>
public sealed class BoxItem : Component
{
    private Image imgTier = null!;
    private Image imgCat = null!;
    private Label tvValue = null!;

    public void Init(Sprite cat, Sprite frame, int value)
    {
        (imgCat.Sprite, imgTier.Sprite, tvValue.Text) = (cat, frame, $"x{value}");
        Node.Active = true;
    }

    public void Deactive() => Node.Active = false;

    protected override void BuildTemplate()
    {
        imgTier = Node.Sized(200, 200).Picture(null, 200);
        imgCat = Node.Picture(null, 150);
        tvValue = Node.Heading("Amount", 180, 60, 44).At(Anchor.Bottom, 0, 0);
        Node.Picture("icons/star", 64).At(Anchor.TopRight, -16, -16);
    }
}
