namespace Zemble.Screens;

/// <summary>An unseen cover that keeps the pointer from what lies behind it, except from one node if asked to.</summary>
public sealed class PointerBlock : Component
{
    private Node? spared;

    public void Cover(Node? except = null)
    {
        spared = except;
        Node.Active = true;
        Fit();
    }

    public void Lift() => Node.Active = false;

    protected override void BuildTemplate()
    {
        Node.Hidden().Alpha = 0;
        Node.Add<CutOut>().RaycastTarget = true;
    }

    // The window may change its height.
    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        var gap = spared?.CanvasBounds ?? new Rect(-Screen.Size, Vector2.Zero);
        (Node.CanvasPosition, Node.Size) = (gap.Center, gap.Size);
    }
}
