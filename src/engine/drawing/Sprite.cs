using SkiaSharp;

namespace Zemble.Engine;

/// <summary>An SVG under content/art, named without its extension: "icons/gem". A string converts to one.</summary>
public sealed record Sprite(string Path)
{
    /// <summary>Colours to swap in the file, as "#old>#new" pairs with spaces between them.</summary>
    public string? Recolor { get; init; }

    /// <summary>Above zero the picture is a nine-slice: a frame this wide keeps its size and the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>The size that the file gives itself, in canvas units.</summary>
    public Vector2 NativeSize => World.Current.Content.Art.BoxOf(this).Size;

    public static implicit operator Sprite(string path) => new(path);

    /// <summary>The same picture with one more of its colours swapped.</summary>
    public Sprite Recolored(Color from, Color to) => this with { Recolor = $"{Recolor} {from.ToHex()}>{to.ToHex()}".Trim() };
}

internal sealed record SpritePainting(Sprite Sprite) : Painting
{
    public override bool DependsOnSize => Sprite.Border > 0;

    public override bool IsSlow => true;

    public override void Paint(SKCanvas canvas, Vector2 size, ArtLibrary art)
    {
        var picture = art.PictureOf(Sprite);
        var native = picture.CullRect.Size;
        if (Sprite.Border <= 0)
        {
            PaintPiece(canvas, picture, SKRect.Create(native), SKRect.Create(size.X, size.Y));
            return;
        }

        var border = Math.Min(Sprite.Border, Math.Min(size.X, size.Y) / 2);
        for (var piece = 0; piece < 9; piece++)
        {
            PaintPiece(canvas, picture, Slice(piece, native.Width, native.Height, Sprite.Border), Slice(piece, size.X, size.Y, border));
        }
    }

    private static SKRect Slice(int piece, float width, float height, float border)
    {
        ReadOnlySpan<float> xs = [0, border, width - border, width];
        ReadOnlySpan<float> ys = [0, border, height - border, height];
        return new SKRect(xs[piece % 3], ys[piece / 3], xs[piece % 3 + 1], ys[piece / 3 + 1]);
    }

    private static void PaintPiece(SKCanvas canvas, SKPicture picture, SKRect from, SKRect to)
    {
        if (from.Width <= 0 || from.Height <= 0) return;
        canvas.Save();
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.DrawPicture(picture, -from.Left, -from.Top);
        canvas.Restore();
    }
}
