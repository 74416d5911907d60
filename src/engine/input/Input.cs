namespace Zemble.Engine;

/// <summary>This frame's input, for code that polls instead of being a control.</summary>
public static class Input
{
    /// <summary>In screen points.</summary>
    public static Vector2 PointerPosition => Router.Position;

    public static bool PointerHeld => Router is { IsPressed: true, IsCurtained: false };

    /// <summary>Everything that happened since the last frame, in order: a whole swipe can fit between two frames.</summary>
    public static ReadOnlySpan<InputEvent> Events => Router.FrameEvents;

    public static bool PointerDown => Happened(InputKind.PointerDown, Key.None);

    public static bool PointerUp => Happened(InputKind.PointerUp, Key.None);

    private static InputRouter Router => World.Current.Input;

    public static bool KeyDown(Key key) => Happened(InputKind.KeyDown, key);

    public static bool KeyUp(Key key) => Happened(InputKind.KeyUp, key);

    public static bool KeyHeld(Key key) => !Router.IsCurtained && Router.HeldKeys.Contains(key);

    /// <summary>The front-most node that the pointer would land on at a screen point.</summary>
    public static Node? Raycast(Vector2 screenPoint) => HitTest.At(World.Current, screenPoint);

    private static bool Happened(InputKind kind, Key key)
    {
        foreach (var input in Events)
        {
            if (input.Kind == kind && input.Key == key) return true;
        }

        return false;
    }
}
