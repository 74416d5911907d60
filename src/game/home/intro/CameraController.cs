namespace Zemble.Home;

/// <summary>Lets the camera on its node follow the drag of the restaurant. Distances are world units.</summary>
public sealed class CameraController : Component
{
    private const float PullBelowStart = 20;
    private const float CloseEnough = 0.01f;

    public UIElementMove? uiElement;
    public float minY;
    public float maxY;

    /// <summary>The camera trails the drag at one unit a second, instead of keeping up with it.</summary>
    public bool isSmooth = true;

    private Vector2 startPos;
    private Vector2 target;

    public void HandleEventMove(float percent)
    {
        if (isSmooth)
            target.Y = startPos.Y + (maxY - minY) * percent;
        else
            Node.Position = new Vector2(0, startPos.Y + (percent < 0 ? percent * PullBelowStart : maxY * Math.Min(percent, 1)));
    }

    protected override void OnCreate() => target = startPos = Node.Position;

    protected override void OnStart() => uiElement?.EvtElementMove += HandleEventMove;

    protected override void OnUpdate()
    {
        var gap = target.Y - Node.Position.Y;
        if (isSmooth && Math.Abs(gap) > CloseEnough)
            Node.Position += new Vector2(0, Math.Clamp(gap, -Time.Delta, Time.Delta));
    }

    protected override void OnDestroy() => uiElement?.EvtElementMove -= HandleEventMove;
}
