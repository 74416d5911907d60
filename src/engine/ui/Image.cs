namespace Zemble.Engine;

public enum ImageFit
{
    /// <summary>As large as fits in the rectangle without distortion, centred.</summary>
    Contain,

    Stretch,

    /// <summary>At its native size, with the picture's own origin on the node's pivot.</summary>
    Origin,
}

/// <summary>Shows a sprite; with none it shows nothing.</summary>
public sealed class Image : Graphic
{
    private readonly RasterSlot slot = new();
    private SpritePainting? painting;
    private Rect native;

    /// <summary>Setting a picture that does not exist throws.</summary>
    public Sprite? Sprite
    {
        get => painting?.Sprite;
        set
        {
            if (value == Sprite) return;
            if (value != null) native = World.Content.Art.BoxOf(value);
            painting = value == null ? null : new SpritePainting(value);
            World.NewGraphics?.Add(this);
        }
    }

    public ImageFit Fit { get; set; }

    /// <summary>
    /// The upright box that the picture covers on the canvas right now. Drawn about its origin, it may reach well beyond
    /// the node's own rectangle, which is then often empty.
    /// </summary>
    public Rect CanvasBox => BoxIn(Node.Rect).Transform(Node.ToCanvas(posed: true));

    public void SetNativeSize() => Node.Size = native.Size;

    internal override void Draw(Renderer renderer, in DrawState state, in Rect rect)
    {
        if (painting != null) renderer.DrawPainting(slot, painting, BoxIn(rect), state, Color);
    }

    internal override void Prepare(Renderer renderer)
    {
        var size = BoxIn(Node.Rect).Size;
        if (painting != null && size is { X: > 0, Y: > 0 }) renderer.Prepare(slot, painting, size, Node);
    }

    private Rect BoxIn(in Rect rect)
    {
        if (Fit == ImageFit.Origin) return native;
        if (Fit == ImageFit.Stretch || Sprite?.Border > 0) return rect;
        var size = native.Size * Math.Min(rect.Width / native.Width, rect.Height / native.Height);
        return new Rect(rect.Center - size / 2, size);
    }
}
