/*
 * Draws the lines that a TextLayout has already broken and measured. Paint goes over the same
 * pieces up to three times: an outlined text first gets two passes in the outline colour, and the
 * last pass lays the text's own colours on top. Each pass walks the rows downwards and turns ems
 * into canvas units by multiplying with Layout.FontSize. Sprites appear only in the last pass, the
 * one that is given the art.
 */
using SkiaSharp;

namespace Zemble.Engine;

/// <summary>Laid-out text in its colours. Two are equal when they would look the same, so like labels share a raster.</summary>
internal sealed record TextPainting(string Text, TextStyle Style, Font? Fallback, Color Ink, TextLayout Layout) : Painting
{
    private const float SofteningStroke = 0.03f;
    private const float OutlineDrop = 0.05f;

    public override float Margin => Layout.FontSize * (Style.Outline == null ? 0.08f : 0.2f);

    /// <summary>
    /// Layouts are compared by size, because TextLayout has no value equality and two equal labels
    /// hold different instances.
    /// </summary>
    public bool Equals(TextPainting? other) => ReferenceEquals(this, other) ||
        (other != null && (Text, Style, Fallback, Ink, Layout.Size) == (other.Text, other.Style, other.Fallback, other.Ink, other.Layout.Size));

    /// <summary>
    /// Leaving out the fallback and the layout size is allowed: equal paintings still hash alike,
    /// and Equals tells the others apart.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Text, Style, Ink);

    public override void Paint(SKCanvas canvas, Vector2 size, ArtLibrary art)
    {
        if (Style.Outline is { } outline)
        {
            PaintPass(canvas, null, outline, TextLayout.OutlineWidth, OutlineDrop);
            PaintPass(canvas, null, outline, TextLayout.OutlineWidth, 0);
        }

        PaintPass(canvas, art, null, SofteningStroke, 0);
    }

    private void PaintPass(SKCanvas canvas, ArtLibrary? art, Color? overriding, float stroke, float drop)
    {
        var em = Layout.FontSize;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = stroke * em };
        for (var row = 0; row < Layout.Lines.Count; row++)
        {
            var middle = (row + 0.5f) * TextLayout.LineHeight * em;
            // The alignment's number, 0, 1 or 2, halved is the share of spare width put on the
            // left. A 60 wide line in a 100 wide layout starts at 0, 20 or 40, so the order of
            // TextAlign matters.
            var x = (Layout.Size.X - TextLayout.WidthOf(Layout.Lines[row]) * em) * (int)Style.Align / 2;
            foreach (var piece in Layout.Lines[row])
            {
                if (piece.Sprite != null && art != null) PaintSprite(canvas, art, piece.Sprite, new Vector2(x + piece.Width * em / 2, middle));
                paint.Color = (overriding ?? piece.Color ?? Ink).Skia;
                paint.Style = overriding == null && piece.Font == Fonts.Medium ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill;
                // Half a cap height below the row's middle centres the capitals. At font size 100
                // the first row has its middle at 62.5 and its baseline at 98.85.
                if (piece.Sprite == null && !piece.IsGap) PaintWord(canvas, paint, piece, x, middle + (TextLayout.CapHeight / 2 + drop) * em);
                x += piece.Width * em;
            }
        }
    }

    private void PaintWord(SKCanvas canvas, SKPaint paint, TextPiece word, float x, float baseline)
    {
        using var font = new SKFont(word.Font.Typeface, Layout.FontSize) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        using var blob = SKTextBlob.CreateHorizontal(word.Text, font, Array.ConvertAll(word.GlyphOffsets, offset => offset * Layout.FontSize), 0);
        if (blob != null) canvas.DrawText(blob, x, baseline, paint);
    }

    private void PaintSprite(SKCanvas canvas, ArtLibrary art, Sprite sprite, Vector2 center)
    {
        var native = art.BoxOf(sprite).Size;
        // One factor for both sides keeps the proportions and makes the longer side 1.2 em: at
        // font size 50, a 100 by 50 picture becomes 60 by 30.
        var size = native * (TextLayout.SpriteWidth * Layout.FontSize / Math.Max(native.X, native.Y));
        canvas.Save();
        canvas.Translate(center.X - size.X / 2, center.Y - size.Y / 2);
        new SpritePainting(sprite).Paint(canvas, size, art);
        canvas.Restore();
    }
}
