namespace Zemble.Puzzle;

/// <summary>Turns presses and drags on the game screen into events with world positions.</summary>
public sealed class InputManager : Component
{
    /// <summary>In world units. It is generous because a mouse is often still moving when it clicks a tile.</summary>
    private const float dragThreshold = 0.55f;

    private INPUT_STATE inputState;
    private Vector2 mouseDownPos;

    public delegate void InputEvent2(Vector2 position);

    public event InputEvent2? OnStartDrag;

    public event InputEvent2? OnTouch;

    public event InputEvent2? OnTap;

    public event InputEvent2? OnFinishDrag;

    public event InputEvent2? OnDrag;

    public enum INPUT_STATE
    {
        FREE,
        TOUCHING,
        DRAG,
    }

    public static InputManager? Instance => Held<InputManager>.Find();

    public static bool Exist => Held<InputManager>.Existing is not null;

    private static bool IsListening =>
        LetterBoard.Existing is { isReady: true }
        && PopupManager.Existing is not { hasPopupShowing: true }
        && GlobalSetting.Instance.SCREEN == GAME_SCREEN.GAME;

    protected override void OnCreate() => Held<InputManager>.Hold(this);

    protected override void OnUpdate()
    {
        if (!IsListening)
        {
            // The release will go unheard, and the next move must not be taken for the rest of this drag.
            inputState = INPUT_STATE.FREE;
            return;
        }

        // Event by event, since a whole swipe can fit between two frames.
        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.PointerDown)
                Press(input.Position);
            else if (input.Kind is InputKind.PointerMove or InputKind.PointerUp)
                Move(Screen.ScreenToWorld(input.Position));
            if (input.Kind == InputKind.PointerUp)
                Release(Screen.ScreenToWorld(input.Position));
        }

        // A full-screen ad can hide the release too.
        if (!Input.PointerHeld)
            inputState = INPUT_STATE.FREE;
        else if (inputState == INPUT_STATE.DRAG)
            OnDrag?.Invoke(Screen.ScreenToWorld(Input.PointerPosition));
    }

    protected override void OnDestroy() => OnStartDrag = OnTouch = OnTap = OnFinishDrag = OnDrag = null;

    private void Press(Vector2 screenPoint)
    {
        if (inputState != INPUT_STATE.FREE || Input.Raycast(screenPoint)?.IsWithin(Scenes.Root) != true)
            return;
        mouseDownPos = Screen.ScreenToWorld(screenPoint);
        inputState = INPUT_STATE.TOUCHING;
        OnTouch?.Invoke(mouseDownPos);
    }

    private void Move(Vector2 point)
    {
        if (inputState == INPUT_STATE.TOUCHING && Vector2.Distance(point, mouseDownPos) > dragThreshold)
        {
            // The drag starts where the pointer crossed the threshold, so that one long jump still has a way left to go.
            inputState = INPUT_STATE.DRAG;
            OnStartDrag?.Invoke(mouseDownPos + Vector2.Normalize(point - mouseDownPos) * dragThreshold);
        }

        if (inputState == INPUT_STATE.DRAG)
            OnDrag?.Invoke(point);
    }

    private void Release(Vector2 point)
    {
        var ended = inputState;
        inputState = INPUT_STATE.FREE;
        if (ended == INPUT_STATE.DRAG)
            OnFinishDrag?.Invoke(point);
        else if (ended == INPUT_STATE.TOUCHING)
            OnTap?.Invoke(point);
    }
}
