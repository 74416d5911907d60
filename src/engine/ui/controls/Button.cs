namespace Zemble.Engine;

/// <summary>Raises <see cref="Clicked"/> when it is pressed and released with the pointer still on it.</summary>
public class Button : Control
{
    private static readonly Pose Sunk = Pose.Rest with { Offset = new Vector2(0, -6), Scale = new Vector2(0.96f) };

    public event Action? Clicked;

    /// <summary>The looks, which sink while pressed and grey while not interactable; null for a button that shows neither.</summary>
    public Node? Face { get; set; }

    /// <summary>Off for a button that is only held back for a moment, or that shows its state in its own way.</summary>
    public bool GreysOut { get; set; } = true;

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = value;
            Face?.IsGreyed = !value && GreysOut;
        }
    }

    public void ClearListeners() => Clicked = null;

    internal override void Down(PointerEvent pointer) => Face?.Pose = Sunk;

    internal override void Up(PointerEvent pointer) => Face?.Pose = Pose.Rest;

    internal override void Click(PointerEvent pointer) => Clicked.Raise();
}
