namespace Zemble.Engine;

/// <summary>Covers the whole screen except its node's rectangle. As a raycast target it stops the pointer everywhere but in that hole.</summary>
public class CutOut : Graphic
{
    private const float Far = 2 * Screen.MaxHeight;

    /// <summary>Rounds the corners of the hole.</summary>
    public float Radius { get; set; }

    internal override bool IsHitAt(Vector2 point, in Rect rect) => RaycastTarget && !rect.Contains(point);

    internal override void Draw(Renderer renderer, in DrawState state, in Rect rect)
    {
        var pen = renderer.BeginPen(state);
        var all = rect.Inflate(Far);
        pen.Box(all with { Height = Far }, Color);
        pen.Box(all with { Y = rect.Max.Y, Height = Far }, Color);
        pen.Box(rect with { X = all.X, Width = Far }, Color);
        pen.Box(rect with { X = rect.Max.X, Width = Far }, Color);

        // A thick ring around the hole, clipped to its box, leaves just the four corners.
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (radius <= 0) return;
        renderer.PushClip(rect.Transform(state.Matrix));
        renderer.BeginPen(state).RoundBox(rect.Inflate(radius / 2), 1.5f * radius, Color, stroke: radius);
    }
}
