namespace Zemble.Engine;

/// <summary>A round-jointed line through points of the node's own space.</summary>
public sealed class Line : Graphic
{
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 10;

    internal override void Draw(Renderer renderer, in DrawState state, in Rect rect)
    {
        var pen = renderer.BeginPen(state);
        for (var i = 1; i < Points.Count; i++) pen.Line(Points[i - 1], Points[i], Width, Color);
    }
}
