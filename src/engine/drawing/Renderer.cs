/*
 * Walks the node tree on each Draw and paints it in window pixels. Draw stores the world, canvas
 * and density that the other methods read, prepares new graphics, then hands each sorted layer to
 * DrawNode, which recurses through the children and passes a DrawState down. DrawGraphic lets a
 * graphic draw itself, and the graphic can call back into DrawPainting or BeginPen. Those two set
 * the canvas matrix afresh, so only clips are nested by save and restore.
 */
using SkiaSharp;

namespace Zemble.Engine;

/// <summary>What a node inherits while the tree is drawn. The matrix and the clip are in window pixels.</summary>
internal readonly record struct DrawState(Matrix3x2 Matrix, Rect Clip, float Alpha, float RestScale, bool IsGreyed);

/// <summary>Draws a world onto a Skia canvas. It allocates nothing while the picture rests.</summary>
public sealed class Renderer(ContentFolder content) : IDisposable
{
    private const float Invisible = 0.004f;
    private const int ScreensOfRasters = 10;

    private static readonly SKColor BarColor = new(0x3a, 0x22, 0x24);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache cache = new(content.Art);
    private readonly TintCache tints = new();
    private readonly SKPaint imagePaint = new();
    private World world = null!;
    /// <summary>
    /// Window pixels per canvas unit. Draw sets it before PrepareNewGraphics, because Prepare hands
    /// it to the raster cache.
    /// </summary>
    private float density;

    /// <summary>Every picture is painted at its exact size before it is drawn, however long that takes. For still pictures.</summary>
    public bool IsExact
    {
        get => cache.IsExact;
        set => cache.IsExact = value;
    }

    internal SKCanvas Canvas { get; private set; } = null!;

    internal Pen Pen { get; } = new();

    /// <summary>From canvas points to the pixels of a window of this size.</summary>
    public static Matrix3x2 CanvasToPixels(World world, int width, int height)
    {
        // The smaller ratio fits the whole stage and leaves bars on the other axis. A 1000 by 500
        // stage in a 2000 by 1500 window gets min(2, 3) = 2, and the canvas origin lands on (1000,
        // 750). The negative scale turns canvas y, which grows upwards, into pixel y, which grows
        // downwards.
        var scale = Math.Min(width / world.Stage.SizeDelta.X, height / world.Stage.SizeDelta.Y);
        return new Matrix3x2(scale, 0, 0, -scale, width / 2f, height / 2f);
    }

    /// <summary>A picture by itself as rows of unpremultiplied RGBA, such as a window's icon.</summary>
    public static byte[] PixelsOf(ContentFolder content, Sprite sprite, int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        new SpritePainting(sprite).Paint(surface.Canvas, new Vector2(side), content.Art);
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.Bytes;
    }

    public void Draw(World drawn, SKCanvas canvas, int width, int height)
    {
        (world, Canvas) = (drawn.Enter(), canvas);
        var toPixels = CanvasToPixels(world, width, height);
        var view = world.Stage.Rect.Transform(toPixels);
        density = toPixels.M11;
        // Four bytes a pixel for ten views: a 2000 by 1000 view allows 80,000,000 bytes. The cast
        // to long comes before these factors, so a large window does not overflow an int.
        cache.ByteBudget = (long)(view.Width * view.Height) * 4 * ScreensOfRasters;
        PrepareNewGraphics();

        canvas.Clear(BarColor);
        PushClip(view);
        foreach (var layer in world.Layers.Sorted(world.Stage))
        {
            // A layer is drawn outside its parent's turn, so the matrix, alpha and rest scale of
            // its ancestors are gathered here. Clip and greying start afresh, so those of an
            // ancestor do not reach it.
            var above = layer.Parent;
            var matrix = (above?.ToCanvas(posed: true) ?? Matrix3x2.Identity) * toPixels;
            DrawNode(layer, layer.ParentRect, new DrawState(matrix, view, above?.EffectiveAlpha ?? 1, RestScaleOf(above), false));
        }

        canvas.Restore();
        cache.EndFrame();
    }

    public void Dispose()
    {
        cache.Dispose();
        tints.Dispose();
        imagePaint.Dispose();
        Pen.Dispose();
    }

    /// <summary>Starts on a raster ahead of need.</summary>
    internal void Prepare(RasterSlot slot, Painting painting, Vector2 size, Node node) => cache.Pick(slot, painting, size, RestScaleOf(node), density);

    internal void DrawPainting(RasterSlot slot, Painting painting, in Rect box, in DrawState state, Color tint)
    {
        var reach = box.Inflate(painting.Margin);
        var bounds = reach.Transform(state.Matrix);
        if (box.Width <= 0 || box.Height <= 0 || state.Alpha * tint.A < Invisible || !bounds.Overlaps(state.Clip)) return;
        var raster = cache.Pick(slot, painting, box.Size, state.RestScale, density);
        if (raster.ImageFor(world) is not { } image) return;

        imagePaint.Color = Color.White.WithAlpha(Math.Min(tint.A, 1) * state.Alpha).Skia;
        imagePaint.ColorFilter = tints.For(tint, state.IsGreyed);
        var (pixels, matrix) = (raster.Key.Pixels, state.Matrix);
        var isUpright = matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        if (isUpright && Math.Abs(bounds.Width - pixels.Width) < 1 && Math.Abs(bounds.Height - pixels.Height) < 1)
        {
            // On whole pixels the raster is copied without filtering, which is both sharper and several times faster.
            Canvas.ResetMatrix();
            // Rounds to the nearest pixel with halves going down: 10.5 gives 10 and 10.6 gives 11.
            Canvas.DrawImage(image, float.Floor(bounds.X + 0.499f), float.Floor(bounds.Y + 0.499f), SKSamplingOptions.Default, imagePaint);
            return;
        }

        // Raster pixel (0, 0) goes to the top left of reach, which lies at Max.Y because canvas y
        // grows upwards; the rows then run down from there.
        SetMatrix(new Matrix3x2(reach.Width / pixels.Width, 0, 0, -reach.Height / pixels.Height, reach.X, reach.Max.Y) * matrix);
        Canvas.DrawImage(image, 0, 0, Smooth, imagePaint);
    }

    /// <summary>Readies the pen to draw in a node's own space.</summary>
    internal Pen BeginPen(in DrawState state, float alpha = 1)
    {
        SetMatrix(state.Matrix);
        return Pen.On(Canvas, state.Alpha * Math.Min(alpha, 1), state.IsGreyed);
    }

    /// <summary>Narrows the clip to a box in window pixels until the canvas is restored.</summary>
    internal void PushClip(in Rect pixels)
    {
        // ClipRect goes through the current matrix, so that is reset to read the box as window
        // pixels. Each call needs a matching restore.
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(SKRect.Create(pixels.X, pixels.Y, pixels.Width, pixels.Height));
    }

    /// <summary>
    /// Multiplies Scale up to the root and leaves Pose out, so posing a node does not change the
    /// rest scale its raster is picked by.
    /// </summary>
    private static float RestScaleOf(Node? node) => node == null ? 1 : LargerSide(node.Scale) * RestScaleOf(node.Parent);

    private static float LargerSide(Vector2 scale) => Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));

    private void SetMatrix(in Matrix3x2 m)
    {
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M21 and M12 swap
        // places.
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        Canvas.SetMatrix(in matrix);
    }

    private void PrepareNewGraphics()
    {
        // A null list means that the whole live stage is gathered. Clearing it below leaves it
        // empty rather than null, so the next frame handles just what has been added since.
        world.NewGraphics ??= [.. world.Stage.Subtree(liveOnly: true).SelectMany(node => node.Components.OfType<Graphic>())];
        foreach (var graphic in world.NewGraphics)
        {
            if (graphic.IsAlive && !IsExact) graphic.Prepare(this);
        }

        world.NewGraphics.Clear();
    }

    private void DrawNode(Node node, in Rect parentRect, in DrawState above)
    {
        var rect = node.RectIn(parentRect);
        var state = new DrawState(
            node.ToParent(parentRect, node.Pose) * above.Matrix,
            above.Clip,
            above.Alpha * Math.Min(node.Alpha * node.Pose.Alpha, 1),
            above.RestScale * LargerSide(node.Scale),
            above.IsGreyed || node.IsGreyed);
        if (state.Alpha < Invisible || state.Matrix.GetDeterminant() == 0) return;
        // Returning here skips the children as well. A node with a null CullMargin is not culled.
        if (node.CullMargin is { } margin && !rect.Inflate(margin).Transform(state.Matrix).Overlaps(state.Clip)) return;

        // The node's own graphics come before the clip, so ClipsChildren cuts the children and not
        // the node itself.
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic) DrawGraphic(graphic, state, rect);
        }

        if (node.ClipsChildren)
        {
            state = state with { Clip = state.Clip.Intersect(rect.Transform(state.Matrix)) };
            PushClip(state.Clip);
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsLive && child.SortingOrder == null) DrawNode(child, rect, state);
        }

        if (node.ClipsChildren) Canvas.Restore();
    }

    private void DrawGraphic(Graphic graphic, in DrawState state, in Rect rect)
    {
        if (graphic.Fill <= 0) return;
        var saved = Canvas.SaveCount;
        try
        {
            if (graphic.Fill < 1) PushClip(graphic.FilledPart(rect).Transform(state.Matrix));
            graphic.Draw(this, state, rect);
        }
        catch (Exception fault)
        {
            world.ReportFault(fault);
        }

        // Undoes the fill clip and any saves left behind by a graphic that threw, so the next one
        // starts from the same clip.
        Canvas.RestoreToCount(saved);
    }
}
