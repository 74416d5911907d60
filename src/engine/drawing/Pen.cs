using SkiaSharp;

namespace Zemble.Engine;

/// <summary>Draws plain figures in a node's own space, in canvas units with y up.</summary>
public sealed class Pen
{
    private readonly SKPaint paint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private SKCanvas canvas = null!;
    private float alpha;
    private bool isGreyed;

    internal Pen()
    {
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color) => canvas.DrawLine(from.X, from.Y, to.X, to.Y, Paint(color, width));

    /// <summary>Filled, or only its edge when <paramref name="stroke"/> is above zero; likewise the other figures.</summary>
    public void Circle(Vector2 center, float radius, Color color, float stroke = 0) =>
        canvas.DrawCircle(center.X, center.Y, radius, Paint(color, stroke));

    public void RoundBox(Rect box, float radius, Color color, float stroke = 0) =>
        canvas.DrawRoundRect(box.X, box.Y, box.Width, box.Height, radius, radius, Paint(color, stroke));

    /// <summary>A filled box with hard pixel edges.</summary>
    public void Box(Rect box, Color color) => canvas.DrawRect(box.X, box.Y, box.Width, box.Height, Paint(color, 0, isSmooth: false));

    /// <summary>A slice of a disc; degrees run counter-clockwise from the x axis.</summary>
    public void Wedge(Vector2 center, float radius, float fromDegrees, float sweepDegrees, Color color, float stroke = 0) => canvas.DrawArc(
        SKRect.Create(center.X - radius, center.Y - radius, 2 * radius, 2 * radius), fromDegrees, sweepDegrees, true, Paint(color, stroke));

    public void Polygon(ReadOnlySpan<Vector2> corners, Color color, float stroke = 0)
    {
        if (corners.IsEmpty) return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(corners[0].X, corners[0].Y);
        foreach (var corner in corners[1..]) builder.LineTo(corner.X, corner.Y);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, Paint(color, stroke));
    }

    /// <summary>Stretches the texture over the box with hard pixel edges.</summary>
    public void Texture(Texture texture, Rect box) => canvas.DrawImage(
        texture.Image,
        SKRect.Create(box.X, box.Y, box.Width, box.Height),
        new SKSamplingOptions(SKFilterMode.Nearest),
        Paint(Color.White, 0, isSmooth: false));

    internal Pen On(SKCanvas target, float opacity, bool greyed)
    {
        (canvas, alpha, isGreyed) = (target, opacity, greyed);
        return this;
    }

    internal void Dispose() => paint.Dispose();

    private SKPaint Paint(Color color, float stroke, bool isSmooth = true)
    {
        paint.Color = (isGreyed ? TintCache.Greyed(color) : color).WithAlpha(Math.Min(color.A, 1) * alpha).Skia;
        paint.IsStroke = stroke > 0;
        paint.StrokeWidth = stroke;
        paint.IsAntialias = isSmooth;
        return paint;
    }
}
