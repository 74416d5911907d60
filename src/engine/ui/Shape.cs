using SkiaSharp;

namespace Zemble.Engine;

/// <summary>The trimmings of a <see cref="Shape"/>. With none of them it is a plain box.</summary>
public sealed record ShapeStyle
{
    /// <summary>A radius that makes a pill or a circle of any box.</summary>
    public const float Round = 10000;

    public static ShapeStyle Plain { get; } = new();

    public float Radius { get; init; }

    /// <summary>Drawn along the edge, half inside and half outside.</summary>
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>A darker band along the bottom that gives the shape thickness.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>The opacity of a white gleam near the top.</summary>
    public float Highlight { get; init; }

    public Color Shadow { get; init; }

    public float ShadowDrop { get; init; }

    /// <summary>When set, the face fades from its own colour at the top to this one at the bottom.</summary>
    public Color? FadeTo { get; init; }
}

/// <summary>A rounded box whose face is <see cref="Graphic.Color"/>.</summary>
public sealed class Shape : Graphic
{
    private readonly RasterSlot slot = new();
    private ShapePainting? painting;

    public ShapeStyle Style { get; set; } = ShapeStyle.Plain;

    internal override void Draw(Renderer renderer, in DrawState state, in Rect rect)
    {
        if (Color.A <= 0) return;
        if (ReferenceEquals(Style, ShapeStyle.Plain))
        {
            renderer.BeginPen(state).Box(rect, Color);
            return;
        }

        var face = Color.WithAlpha(1);
        if (painting == null || painting.Face != face || !ReferenceEquals(painting.Style, Style)) painting = new ShapePainting(Style, face);
        renderer.DrawPainting(slot, painting, rect, state, Color.White.WithAlpha(Color.A));
    }

    private sealed record ShapePainting(ShapeStyle Style, Color Face) : Painting
    {
        public override float Margin => Style.OutlineWidth / 2 + Style.ShadowDrop + (Style.Radius > 0 ? 2 : 0);

        public override void Paint(SKCanvas canvas, Vector2 size, ArtLibrary art)
        {
            using var paint = new SKPaint { IsAntialias = true };
            var radius = Math.Min(Style.Radius, Math.Min(size.X, size.Y - Style.LipHeight) / 2);
            void Box(float top, float height, Color color)
            {
                paint.Color = color.Skia;
                canvas.DrawRoundRect(0, top, size.X, height, radius, radius, paint);
            }

            if (Style.ShadowDrop > 0) Box(Style.ShadowDrop, size.Y, Style.Shadow);
            if (Style.LipHeight > 0) Box(0, size.Y, Style.Lip);
            using (var fade = Style.FadeTo is { } bottom ? Gradient(size.Y, bottom) : null)
            {
                paint.Shader = fade;
                Box(0, size.Y - Style.LipHeight, Face);
                paint.Shader = null;
            }

            if (Style.Highlight > 0) PaintHighlight(canvas, paint, size, radius);
            (paint.IsStroke, paint.StrokeWidth) = (true, Style.OutlineWidth);
            if (Style.OutlineWidth > 0) Box(0, size.Y, Style.Outline);
        }

        private SKShader Gradient(float height, Color bottom) =>
            SKShader.CreateLinearGradient(default, new SKPoint(0, height), [Face.Skia, bottom.Skia], SKShaderTileMode.Clamp);

        private void PaintHighlight(SKCanvas canvas, SKPaint paint, Vector2 size, float radius)
        {
            var inset = Math.Max(radius * 0.6f, 10);
            var height = Math.Min(size.Y * 0.15f, 28);
            paint.Color = Color.White.WithAlpha(Style.Highlight).Skia;
            if (size.X > 2 * inset) canvas.DrawRoundRect(inset, Math.Min(size.Y * 0.12f, 12), size.X - 2 * inset, height, height / 2, height / 2, paint);
        }
    }
}
