namespace Zemble.Engine;

/// <summary>
/// Passes on the raw pointer events of the raycast targets at or below its node. Release and drag go to the trigger
/// that was pressed, wherever the pointer is by then.
/// </summary>
public sealed class PointerTrigger : Control
{
    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Entered;

    public event Action<PointerEvent>? Exited;

    public event Action<PointerEvent>? Dragged;

    internal override bool TakesDrag => Dragged != null;

    internal override bool IsHitAt(Vector2 point, in Rect rect) => false;

    internal override void Down(PointerEvent pointer) => Pressed.Raise(pointer);

    internal override void Up(PointerEvent pointer) => Released.Raise(pointer);

    internal override void Enter(PointerEvent pointer) => Entered.Raise(pointer);

    internal override void Exit(PointerEvent pointer) => Exited.Raise(pointer);

    internal override void Drag(PointerEvent pointer) => Dragged.Raise(pointer);
}
