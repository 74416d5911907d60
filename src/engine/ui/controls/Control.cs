namespace Zemble.Engine;

/// <summary>Something that takes the pointer when it lands on its node or on anything below it.</summary>
public abstract class Control : Component
{
    private protected Control()
    {
    }

    /// <summary>A control that is not interactable still stops the pointer, but does nothing. A disabled one lets it through.</summary>
    public virtual bool Interactable { get; set; } = true;

    /// <summary>Running and interactable, with no ancestor that refuses input.</summary>
    public bool CanAct => IsRunning && Interactable && Allows(Node);

    public bool ShowsHand { get; set; } = true;

    internal virtual bool TakesDrag => false;

    internal virtual bool TakesWheel => false;

    internal override bool IsHitAt(Vector2 point, in Rect rect) => rect.Contains(point);

    /// <summary>Asked of the nearest draggable when something inside it is pressed; true keeps the press from that thing.</summary>
    internal virtual bool CatchesPress() => false;

    internal virtual void Down(PointerEvent pointer) { }

    internal virtual void Up(PointerEvent pointer) { }

    internal virtual void Click(PointerEvent pointer) { }

    internal virtual void Enter(PointerEvent pointer) { }

    internal virtual void Exit(PointerEvent pointer) { }

    internal virtual void BeginDrag(PointerEvent pointer) { }

    internal virtual void Drag(PointerEvent pointer) { }

    internal virtual void EndDrag(PointerEvent pointer) { }

    internal virtual void Wheel(float notches) { }

    private static bool Allows(Node? node) => node == null || (node.TakesInput && Allows(node.Parent));
}
