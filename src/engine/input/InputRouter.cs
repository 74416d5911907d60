using System.Runtime.InteropServices;

namespace Zemble.Engine;

/// <summary>Takes the host's input and, at the start of each frame, hands it to the controls it lands on.</summary>
public sealed class InputRouter(World world)
{
    /// <summary>How far, in canvas units, a press may wander and still be a tap.</summary>
    private const float DragThreshold = 20;

    /// <summary>A held pointer is walked in steps this long, so a fast drag enters everything on its way.</summary>
    private const float PathStep = 16;

    private const int MostPathSteps = 200;

    private readonly List<InputEvent> queued = [];
    private readonly List<InputEvent> frameEvents = [];
    private Vector2 pressPosition;
    private Node? target;
    private Control? hovered;
    private Control? pressed;
    private Control? dragged;
    private bool isDragging;

    /// <summary>Raised just before a control hears that it was pressed and released.</summary>
    public event Action<Control>? Clicking;

    public Vector2 Position { get; private set; } = new(-1);

    public bool IsPressed { get; private set; }

    /// <summary>The text field that keys go to, if any.</summary>
    public TextField? Focus { get => field is { IsRunning: true } ? field : null; internal set; }

    /// <summary>While this node is live, controls work as ever, but code that polls <see cref="Input"/> sees nothing.</summary>
    public Node? Curtain { get; set; }

    /// <summary>The pointer rests on something that can be pressed.</summary>
    public bool WantsHandCursor => ControlAt(Position) is { CanAct: true, ShowsHand: true };

    internal HashSet<Key> HeldKeys { get; } = [];

    internal ReadOnlySpan<InputEvent> FrameEvents => IsCurtained ? [] : CollectionsMarshal.AsSpan(frameEvents);

    /// <summary>Decided before the frame's events are routed, so the tap that lifts the curtain is hidden too.</summary>
    internal bool IsCurtained { get; private set; }

    private PointerEvent Pointer => new(Position, pressPosition, target);

    public void Push(InputEvent input) => queued.Add(input);

    /// <summary>The control that a press at this screen point would go to.</summary>
    public Control? ControlAt(Vector2 screenPoint) => Nearest(HitTest.At(world, screenPoint), static _ => true);

    internal void Dispatch()
    {
        IsCurtained = Curtain is { IsLive: true };
        frameEvents.Clear();
        frameEvents.AddRange(queued);
        queued.Clear();
        foreach (var input in frameEvents) Callbacks.Guard(this, input, static (router, next) => router.Route(next));
    }

    private static Control? Nearest(Node? node, Func<Control, bool> wants)
    {
        for (; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is Control { IsRunning: true } control && wants(control)) return control;
            }
        }

        return null;
    }

    private void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                MoveTo(input.Position);
                break;
            case InputKind.PointerDown when !IsPressed:
                MoveTo(input.Position);
                Press();
                break;
            case InputKind.PointerUp when IsPressed:
                MoveTo(input.Position);
                Release();
                break;
            case InputKind.Wheel:
                MoveTo(input.Position);
                Nearest(target, static control => control is { TakesWheel: true, CanAct: true })?.Wheel(input.Notches);
                break;
            case InputKind.KeyDown:
                HeldKeys.Add(input.Key);
                Focus?.PressKey(input.Key);
                break;
            case InputKind.KeyUp:
                HeldKeys.Remove(input.Key);
                break;
            case InputKind.Text:
                Focus?.Type(input.Text);
                break;
        }
    }

    private void MoveTo(Vector2 position)
    {
        var from = Position;
        var steps = IsPressed ? Math.Clamp((int)(Vector2.Distance(from, position) / PathStep), 1, MostPathSteps) : 1;
        for (var step = 1; step <= steps; step++)
        {
            Position = Vector2.Lerp(from, position, (float)step / steps);
            UpdateHover();
        }

        if (IsPressed && from != position) Drag();
    }

    private void UpdateHover()
    {
        target = HitTest.At(world, Position);
        var under = Nearest(target, static _ => true);
        if (under == hovered) return;
        if (hovered is { IsRunning: true }) hovered.Exit(Pointer);
        hovered = under;
        if (hovered is { CanAct: true }) hovered.Enter(Pointer);
    }

    private void Press()
    {
        (IsPressed, isDragging, pressPosition, Focus) = (true, false, Position, null);
        pressed = hovered is { CanAct: true } ? hovered : null;
        dragged = Nearest(target, static control => control is { TakesDrag: true, CanAct: true });
        if (dragged != null && dragged != pressed && dragged.CatchesPress()) pressed = null;
        pressed?.Down(Pointer);
    }

    private void Drag()
    {
        if (dragged is not { CanAct: true } control) return;
        if (!isDragging)
        {
            if (control != pressed && Vector2.Distance(Position, pressPosition) < DragThreshold) return;
            isDragging = true;
            if (control != pressed) LetGo();
            control.BeginDrag(Pointer);
        }

        control.Drag(Pointer);
    }

    private void Release()
    {
        var (clicked, wasDragged) = (pressed == hovered ? pressed : null, isDragging ? dragged : null);
        (IsPressed, isDragging, dragged) = (false, false, null);
        LetGo();
        if (wasDragged is { IsAlive: true }) wasDragged.EndDrag(Pointer);
        if (clicked is not { CanAct: true }) return;
        Clicking?.Invoke(clicked);
        clicked.Click(Pointer);
    }

    private void LetGo()
    {
        var control = pressed;
        pressed = null;
        if (control is { IsAlive: true }) control.Up(Pointer);
    }
}
