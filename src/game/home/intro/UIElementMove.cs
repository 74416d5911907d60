namespace Zemble.Home;

/// <summary>Reports how far its node has been dragged down from where it began.</summary>
public sealed class UIElementMove : Component
{
    public float delta = 0.1f;
    public float minY;
    public float maxY = 5692;

    /// <summary>Carries the distance as a share of the span from <see cref="minY"/> to <see cref="maxY"/>.</summary>
    public Action<float>? EvtElementMove;

    private Vector2 startPos;

    protected override void OnCreate() => startPos = Node.AnchoredPosition;

    protected override void OnUpdate()
    {
        var deltaY = startPos.Y - Node.AnchoredPosition.Y;
        if (Math.Abs(deltaY) > delta)
            EvtElementMove?.Invoke(deltaY / (maxY - minY));
    }

    protected override void OnDestroy() => EvtElementMove = null;
}
