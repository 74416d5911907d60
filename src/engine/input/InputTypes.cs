namespace Zemble.Engine;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Backspace, Tab, Left, Right, Up, Down, Shift, Control,
}

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing the player did. Positions are screen points; a wheel's notches are positive away from the player.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Notches = 0, Key Key = Key.None, string Text = "");

/// <summary>What a handler is told: where the pointer is and was pressed, in screen points, and the node under it.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Node? Target);
