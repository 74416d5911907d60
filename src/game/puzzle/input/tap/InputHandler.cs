/*
 * OnStart attaches one empty handler to four InputManager events, and OnDestroy detaches it from
 * the same instance, kept in a field for that purpose; with no InputManager at the start, both do
 * nothing.
 */
namespace Zemble.Puzzle;

/// <summary>A listener to the touch reader that ignores all it hears.</summary>
public sealed class InputHandler : Component
{
    private InputManager? input;

    protected override void OnStart()
    {
        input = InputManager.Instance;
        input?.OnTouch += Ignore;
        input?.OnTap += Ignore;
        input?.OnStartDrag += Ignore;
        input?.OnFinishDrag += Ignore;
    }

    protected override void OnDestroy()
    {
        input?.OnTouch -= Ignore;
        input?.OnTap -= Ignore;
        input?.OnStartDrag -= Ignore;
        input?.OnFinishDrag -= Ignore;
    }

    private static void Ignore(Vector2 position)
    {
    }
}
