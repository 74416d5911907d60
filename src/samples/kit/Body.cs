/*
 * Draws a ball, a cat or a cannon as flat shapes around its projected centre. SpaceView calls Draw
 * with itself as the view, and later shapes cover earlier ones, so the barrel and ears go first
 * and the face last.
 */
namespace Zemble.Samples;

public enum Figure
{
    Ball,
    Cat,
    Cannon,
}

/// <summary>The looks of a thing in space. The <see cref="SpaceView"/> above it draws it.</summary>
public sealed class Body(Figure figure, float radius, Color color) : SpatialComponent
{
    public Color Color { get; set; } = color;

    internal void Draw(Pen pen, SpaceView view)
    {
        var (center, size) = (view.Project(Transform.Position), radius * view.Zoom);
        var edge = Math.Clamp(size / 5, 3, Widgets.OutlineWidth);
        var ahead = new Vector2(Transform.Forward.X, Transform.Forward.Z) * size;
        var aside = new Vector2(ahead.Y, -ahead.X);
        // Takes offsets in radii: with size 20, At(0, 1.4f) lies 28 units ahead of the centre.
        Vector2 At(float right, float forward) => center + aside * right + ahead * forward;

        if (figure == Figure.Cannon)
        {
            // A wider ink line below the coloured one leaves an outline of one edge on each side.
            pen.Line(center, At(0, 1.4f), size * 0.8f + 2 * edge, Palette.Ink);
            pen.Line(center, At(0, 1.4f), size * 0.8f, Color);
        }

        foreach (var side in figure == Figure.Cat ? [-1, 1] : ReadOnlySpan<float>.Empty)
        {
            ReadOnlySpan<Vector2> ear = [At(side * 0.95f, 0.2f), At(side * 0.85f, 1.25f), At(side * 0.1f, 0.85f)];
            pen.Polygon(ear, Color);
            pen.Polygon(ear, Palette.Ink, edge);
        }

        pen.Circle(center, size, Color);
        pen.Circle(center, size, Palette.Ink, edge);
        if (figure != Figure.Cat) return;
        pen.Circle(At(-0.4f, 0.1f), size * 0.13f, Palette.Ink);
        pen.Circle(At(0.4f, 0.1f), size * 0.13f, Palette.Ink);
        pen.Circle(At(0, -0.25f), size * 0.13f, Palette.Pink);
    }
}
