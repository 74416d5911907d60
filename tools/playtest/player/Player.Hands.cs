namespace Zemble.Playtest;

public sealed partial class Player
{
    /// <summary>Waits until the control can be reached, wheeling its list to it if need be, and taps it.</summary>
    public void Tap(string name, float patience = DefaultPatience) => TapAt(Reach(() => Named(name).Reverse(), $"'{name}'", patience));

    public void Tap(Control control, float patience = DefaultPatience) => TapAt(Reach(() => [control], $"'{control.Node.Path}'", patience));

    /// <summary>Two taps in one place, within a single frame or some frames apart.</summary>
    public void DoubleTap(string name, int framesBetween = 1)
    {
        var point = Reach(() => Named(name).Reverse(), $"'{name}'", DefaultPatience);
        PushTap(point);
        Step(framesBetween);
        TapAt(point);
    }

    /// <summary>Presses and releases at a screen point, on whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        PushTap(point);
        Step();
    }

    public void PressAt(Vector2 point) => Send(new InputEvent(InputKind.PointerDown, point));

    public void MoveTo(Vector2 point) => Send(new InputEvent(InputKind.PointerMove, point));

    public void Release() => Send(new InputEvent(InputKind.PointerUp, World.Input.Position));

    /// <summary>Presses at the first screen point, moves through the others, one a frame, and lets go.</summary>
    public void Drag(params IReadOnlyList<Vector2> points)
    {
        PressAt(points[0]);
        foreach (var point in points.Skip(1)) MoveTo(point);
        Release();
    }

    /// <summary>A straight drag over a few frames.</summary>
    public void Swipe(Vector2 from, Vector2 by, int frames = 5) => Drag([.. Enumerable.Range(0, frames + 1).Select(i => from + by * i / frames)]);

    /// <summary>Turns the mouse wheel; positive notches scroll up.</summary>
    public void Wheel(Vector2 point, float notches) => Send(new InputEvent(InputKind.Wheel, point, notches));

    public void PressKey(Key key, float holdSeconds = 0)
    {
        Send(new InputEvent(InputKind.KeyDown, Key: key));
        Wait(holdSeconds);
        Send(new InputEvent(InputKind.KeyUp, Key: key));
    }

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    /// <summary>The middle of a node as a screen point.</summary>
    public Vector2 PointOf(Node node) => node.CanvasBounds.Center + World.Stage.Size / 2;

    /// <summary>Queues a tap for the next frame, without stepping.</summary>
    public void PushTap(Vector2 point)
    {
        World.Input.Push(new InputEvent(InputKind.PointerDown, point));
        World.Input.Push(new InputEvent(InputKind.PointerUp, point));
    }

    private void Send(InputEvent input)
    {
        World.Input.Push(input);
        Step();
    }

    private Vector2 Reach(Func<IEnumerable<Control>> candidates, string what, float patience)
    {
        Vector2? point = null;
        WaitUntil(() => (point = candidates().Select(PressPoint).FirstOrDefault(p => p != null)) != null || WheelTowards(candidates()), patience, $"a way to tap {what}");
        return point!.Value;
    }

    /// <summary>Nudges the list that hides a control. It always answers false, as the control is not reachable yet.</summary>
    private bool WheelTowards(IEnumerable<Control> candidates)
    {
        const float Nudge = 0.25f;
        if (candidates.FirstOrDefault(control => control.CanAct) is not { } hidden) return false;
        if (hidden.Node.Parent?.GetInParents<ScrollView>() is not { } list) return false;
        var rise = PointOf(hidden.Node).Y - PointOf(list.Node).Y;
        World.Input.Push(new InputEvent(InputKind.Wheel, PointOf(list.Node), Math.Sign(rise) * Nudge));
        return false;
    }
}
