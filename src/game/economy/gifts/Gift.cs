namespace Zemble.Economy;

/// <summary>A floating present with a number. No screen has one at present.</summary>
public sealed class Gift : Component
{
    private Label textNumber = null!;

    public Image image { get; private set; } = null!;

    public int value
    {
        get;
        set => textNumber.Text = $"{field = value}";
    }

    protected override void BuildTemplate()
    {
        image = Node.Sized(150, 150).Bob().Picture("icons/gift", 150);
        textNumber = Node.Heading("Number", 150, 60, 44).At(Anchor.Bottom, 0, 0);
    }
}
