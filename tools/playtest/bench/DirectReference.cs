/*
 * Draws the reference frame straight onto a Skia canvas, to give the other screens a cost to be
 * divided by. The constructor does the slow work once, loading the pictures and shaping the
 * letters at the window's density, so that Draw only issues draw calls. The layout comes from
 * ReferenceFrame in canvas units, which ToPixels maps to pixels. Each Draw advances the frame
 * count that turns the sprites.
 */
using SkiaSharp;
using Svg.Skia;
using static Zemble.Playtest.Bench.ReferenceFrame;

namespace Zemble.Playtest.Bench;

/// <summary>The reference frame by direct Skia calls, with its pictures rasterised and its letters shaped beforehand.</summary>
internal sealed class DirectReference : IDisposable
{
    /// <summary>
    /// The height of a capital as a share of the font size, used to centre letters vertically.
    /// </summary>
    private const float CapHeight = 0.727f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint tilePaint = PaintOf(TileColor);
    private readonly SKPaint inkPaint = PaintOf(Ink);
    private readonly SKPaint dimPaint = PaintOf(Dim);
    private readonly OffscreenView view;
    private readonly SKImage backdrop;
    private readonly SKImage sprite;
    private readonly SKTextBlob[] letters;
    private readonly Vector2 centre;
    private readonly float density;
    private long frame;

    public DirectReference(PlayerSetup setup)
    {
        var (width, height) = setup.Window;
        (centre, density) = (new Vector2(width, height) / 2, width / Screen.ReferenceWidth);
        view = new OffscreenView(setup.Content, width, height);
        backdrop = Rasterise(setup.Content, Backdrop, new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        var side = (int)(SpriteSide * density);
        sprite = Rasterise(setup.Content, ReferenceFrame.Sprite, new SKImageInfo(side, side, SKColorType.Bgra8888));
        using var font = new SKFont(Fonts.Bold.Typeface, LetterSize * density);
        // The blobs keep their glyphs, so the font can go at the end of the constructor. Each is
        // shifted left by half its width and down by half a capital's height, which lets Draw
        // place it at the tile's centre.
        letters = [.. Enumerable.Range(0, Tiles).Select(LetterOf).Select(letter =>
            SKTextBlob.Create(letter, font, new SKPoint(-font.MeasureText(letter) / 2, font.Size * CapHeight / 2))!)];
    }

    public void Draw()
    {
        var canvas = view.Canvas;
        var (side, radius) = (TileSide * density, TileRadius * density);
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < Tiles; i++)
        {
            var at = ToPixels(PlaceOfTile(i));
            canvas.DrawRoundRect(at.X - side / 2, at.Y - side / 2, side, side, radius, radius, tilePaint);
            canvas.DrawText(letters[i], at.X, at.Y, inkPaint);
        }

        for (var i = 0; i < Sprites; i++)
        {
            // Later sprites and the next frame count on an untouched matrix, hence the reset after
            // each.
            canvas.Translate(ToPixels(PlaceOfSprite(i)));
            // Negated because canvas units have y upwards and Skia has it downwards.
            canvas.RotateDegrees(-TurnOfSprite(i, frame));
            canvas.DrawImage(sprite, -sprite.Width / 2f, -sprite.Height / 2f, Smooth);
            canvas.ResetMatrix();
        }

        canvas.DrawPaint(dimPaint);
        frame++;
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[.. letters, sprite, backdrop, view, dimPaint, inkPaint, tilePaint]) owned.Dispose();
    }

    private static SKPaint PaintOf(Color color) => new() { ColorF = new SKColorF(color.R, color.G, color.B, color.A), IsAntialias = true };

    private static SKImage Rasterise(ContentFolder content, string name, SKImageInfo size)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(content.PathOf($"art/{name}.svg"))!;
        using var surface = SKSurface.Create(size);
        // Scales each axis by itself, so the picture fills the size even if its proportions
        // differ.
        surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private SKPoint ToPixels(Vector2 place) => new(centre.X + place.X * density, centre.Y - place.Y * density);
}
