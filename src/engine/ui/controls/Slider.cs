namespace Zemble.Engine;

/// <summary>A value from 0 to 1 across the node's width. Not interactable, it serves as a progress bar.</summary>
public sealed class Slider : Control
{
    private float amount;

    public event Action<float>? Changed;

    /// <summary>The player let go of it.</summary>
    public event Action? Released;

    /// <summary>Shown up to the value, through its <see cref="Graphic.Fill"/>.</summary>
    public Graphic? Bar { get; set; }

    /// <summary>Anchored at the value, across its parent's width.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => amount;
        set
        {
            var before = amount;
            SetWithoutNotice(value);
            if (amount != before) Changed.Raise(amount);
        }
    }

    internal override bool TakesDrag => true;

    public void SetWithoutNotice(float value)
    {
        amount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        Bar?.Fill = amount;
        if (Handle != null) Handle.AnchorMin = Handle.AnchorMax = new Vector2(amount, 0.5f);
    }

    internal override void Down(PointerEvent pointer) => Drag(pointer);

    internal override void Drag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Node;
        Value = (track.ScreenToLocal(pointer.Position).X - track.Rect.X) / track.Rect.Width;
    }

    internal override void Up(PointerEvent pointer) => Released.Raise();

    protected override void OnCreate() => SetWithoutNotice(amount);
}
