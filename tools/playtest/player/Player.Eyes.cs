namespace Zemble.Playtest;

public sealed partial class Player
{
    private const float FaintestVisible = 0.05f;

    /// <summary>Where in a control's box to try a press, the middle first: another control may cover part of it.</summary>
    private static readonly Vector2[] PressSpots =
        [new(0.5f, 0.5f), new(0.5f, 0.75f), new(0.5f, 0.25f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.05f, 0.05f), new(0.95f, 0.95f)];

    /// <summary>The texts on the screen, without their tags. One that lies under a popup counts too.</summary>
    public IEnumerable<string> Texts => Live<Label>().Where(IsVisible).Select(label => label.PlainText).Where(text => text.Length > 0);

    /// <summary>Every running component of a type, in the order of the tree.</summary>
    public IEnumerable<T> Live<T>() where T : Component =>
        World.Enter().Stage.Subtree(liveOnly: true).Select(node => node.Get<T>()).OfType<T>().Where(component => component.IsRunning);

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The controls that a press could work right now: interactable, on screen and not covered.</summary>
    public IEnumerable<Control> ReachableControls() => Live<Control>().Where(control => PressPoint(control) != null);

    /// <summary>
    /// The reachable control with this node name or caption, or null. Names of ancestors may go before it with slashes,
    /// as in "PopupPause/Close".
    /// </summary>
    public Control? Find(string name) => Named(name).LastOrDefault(control => PressPoint(control) != null);

    public bool CanTap(string name) => Find(name) != null;

    /// <summary>A screen point at which a press would work the control, or null when there is none.</summary>
    public Vector2? PressPoint(Control control)
    {
        if (!control.CanAct) return null;
        var box = control.Node.CanvasBounds;
        foreach (var spot in PressSpots)
        {
            var point = box.Min + box.Size * spot + World.Stage.Size / 2;
            if (World.Input.ControlAt(point) == control) return point;
        }

        return null;
    }

    /// <summary>What can be pressed and read, for the message of a failure.</summary>
    public string DescribeScreen() =>
        $"Can tap: {string.Join(", ", ReachableControls().Select(control => control.Node.Name).Distinct())}. Reads: {string.Join(" | ", Texts.Take(60))}";

    private static bool HasAncestors(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node != null && HasAncestors(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private static bool IsCalled(Control control, string name) =>
        control.Node.Name == name || (control is Button && control.Node.GetInChildren<Label>(liveOnly: true)?.PlainText == name);

    private IEnumerable<Control> Named(string name)
    {
        var path = name.Split('/');
        return Live<Control>().Where(control => IsCalled(control, path[^1]) && HasAncestors(control.Node.Parent, path.AsSpan(..^1)));
    }

    private bool IsVisible(Graphic graphic) =>
        graphic.Node.EffectiveAlpha * graphic.Color.A > FaintestVisible
        && graphic.Node.CanvasBounds is { Width: > 0, Height: > 0 } box
        && box.Overlaps(World.Stage.Rect);
}
