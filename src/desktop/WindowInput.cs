/*
 * Carries input from SDL to the world and the world's wishes back to the window. Pump empties
 * SDL's queue before each step, and Translate turns each event into an InputEvent or drops it.
 * After a frame is drawn, UpdateCursorAndKeyboard compares the cursor and text focus that the
 * world wants with what was last set, and calls SDL only on a change. The typing state it keeps
 * also decides whether Translate lets key repeats through.
 */
using SDL;
using static SDL.SDL3;

namespace Zemble.Desktop;

/// <summary>Turns the window's events into the world's input, and shows the cursor that the world asks for.</summary>
internal sealed unsafe class WindowInput(Window window, World world) : IDisposable
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool showsHand;
    private bool isTyping;

    /// <summary>Hands over everything that has happened. False once the window has been closed.</summary>
    public bool Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // Returns at once, so events queued behind the close request are not handed over.
            if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) return false;
            if (Translate(happened) is { } input) world.Input.Push(input);
        }

        return true;
    }

    public void UpdateCursorAndKeyboard()
    {
        if (showsHand != world.Input.WantsHandCursor)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }

        // Both sides agree when typing is on with a focus or off without one; past this line
        // exactly one switch is due.
        if (isTyping == (world.Input.Focus != null)) return;
        isTyping = !isTyping;
        _ = isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    public void Dispose() => SDL_DestroyCursor(hand);

    /// <summary>
    /// SDL's letter and digit codes run in order, so an offset is enough: SDLK_C is 2 past SDLK_A
    /// and becomes Key.A + 2. This needs Key to list its letters and digits in the same order.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        _ => Key.None,
    };

    /// <summary>
    /// Buttons other than the left are dropped. A held key counts as one press, except while
    /// typing, where repeats let a held Backspace go on deleting.
    /// </summary>
    private InputEvent? Translate(SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, ToScreen(happened.motion.x, happened.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(happened.button.down ? InputKind.PointerDown : InputKind.PointerUp, ToScreen(happened.button.x, happened.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat || isTyping => new(InputKind.KeyDown, Key: KeyOf(happened.key.key)),
        SDL_EventType.SDL_EVENT_KEY_UP => new(InputKind.KeyUp, Key: KeyOf(happened.key.key)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: happened.text.GetText() ?? ""),
        _ => null,
    };

    /// <summary>The window reports points, which on a dense display are larger than the pixels that are drawn.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        var (width, height) = window.PixelSize;
        // CanvasToPixels maps the canvas to pixels for drawing, so its inverse takes a pointer
        // back and stays in step with what is on screen.
        Matrix3x2.Invert(Renderer.CanvasToPixels(world, width, height), out var toCanvas);
        // Points become pixels first: at density 2, (100, 50) is pixel (200, 100). Half the stage
        // size is added last, so the canvas origin comes out as the middle of the stage.
        return Vector2.Transform(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle), toCanvas) + world.Stage.Size / 2;
    }
}
