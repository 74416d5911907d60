namespace Zemble.Core;

/// <summary>Shifts its node on a screen that is at least twice as tall as it is wide.</summary>
public sealed class ResponsiveUI : Component
{
    /// <summary>The shift.</summary>
    public Vector2 anchor;

    private float ratioScreen;
    private Vector2 normalAnchor;

    protected override void OnCreate() =>
        (ratioScreen, normalAnchor) = ((int)Screen.Height / (int)Screen.Width, Node.AnchoredPosition);

    protected override void OnStart()
    {
        if (ratioScreen >= 2)
            Node.AnchoredPosition = normalAnchor + anchor;
    }
}
