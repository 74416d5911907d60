using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zemble.Engine;

/// <summary>A word, a gap or a picture. Its measures are in ems, so they hold at any size.</summary>
internal sealed record TextPiece(string Text, Font Font, Color? Color, Sprite? Sprite, float[] GlyphOffsets, float Width)
{
    public bool IsGap => Sprite == null && string.IsNullOrWhiteSpace(Text);
}

/// <summary>Text broken into lines at the largest size that fits a box.</summary>
internal sealed partial class TextLayout
{
    public const float LineHeight = 1.25f;
    public const float CapHeight = 0.727f;
    public const float SpriteWidth = 1.2f;
    public const float OutlineWidth = 0.24f;

    private const float BoldSpacing = 0.025f;
    private const float SmallestSize = 12;
    private const float ShrinkStep = 0.96f;

    private readonly List<TextPiece> pieces = [];

    public TextLayout(string text, TextStyle style, Font? fallback, Vector2 box, InlineSprites sprites)
    {
        foreach (var span in RichText.Parse(text)) AddPieces(span, style, fallback, sprites);
        var edge = style.Outline == null ? 0 : OutlineWidth;
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            var room = (box.X - 2 * style.Inset) / FontSize - edge;
            BreakLines(room);
            var width = Lines.Max(WidthOf);
            Size = new Vector2(width, Lines.Count * LineHeight) * FontSize;

            // The blank above the first line and below the last may stick out of the box.
            var inkHeight = Size.Y - (LineHeight - 0.9f) * FontSize;
            if ((width <= room && inkHeight <= box.Y) || FontSize * ShrinkStep < SmallestSize) break;
        }
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public List<List<TextPiece>> Lines { get; } = [];

    /// <summary>Chinese and Japanese have no gaps, so each of their characters, with the marks after it, counts as a word.</summary>
    [GeneratedRegex(@"\n|[ \t]+|[\u3040-\u30ff\u3400-\u9fff][、。！？」）ー…]*|[^ \t\r\n\u3040-\u30ff\u3400-\u9fff]+")]
    private static partial Regex Words { get; }

    public static float WidthOf(List<TextPiece> line) => line.Sum(piece => piece.Width);

    private static TextPiece Measure(string word, Font font, Color? color)
    {
        const float MeasuringSize = 100;
        using var face = new SKFont(font.Typeface, MeasuringSize) { LinearMetrics = true, Subpixel = true };
        var offsets = face.GetGlyphWidths(word);
        var spacing = font == Fonts.Medium ? 0 : BoldSpacing;
        var x = 0f;
        for (var i = 0; i < offsets.Length; i++) (offsets[i], x) = (x + spacing / 2, x + offsets[i] / MeasuringSize + spacing);
        return new TextPiece(word, font, color, null, offsets, x);
    }

    private void AddPieces(TextSpan span, TextStyle style, Font? fallback, InlineSprites sprites)
    {
        var inter = span.IsBold || !style.IsMedium ? Fonts.Bold : Fonts.Medium;
        if (span.SpriteIndex is { } index && sprites.TryGetValue(index, out var sprite))
        {
            pieces.Add(new TextPiece("", inter, null, sprite, [], SpriteWidth));
        }

        foreach (Match word in Words.Matches(span.Text))
        {
            if (fallback == null || inter.Covers(word.Value))
            {
                pieces.Add(Measure(word.Value, inter, span.Color));
                continue;
            }

            foreach (var (run, font) in Runs(word.Value, inter, fallback)) pieces.Add(Measure(run, font, span.Color));
        }
    }

    /// <summary>
    /// Cuts a word of another script where its font changes: a font for that script may lack the digits and Latin
    /// letters that such words often hold, and Inter draws those.
    /// </summary>
    private static IEnumerable<(string Run, Font Font)> Runs(string word, Font inter, Font fallback)
    {
        var run = new StringBuilder();
        Font? current = null;
        foreach (var rune in word.EnumerateRunes())
        {
            var text = rune.ToString();
            var font = fallback.Covers(text) || !inter.Covers(text) ? fallback : inter;
            if (font != current && run.Length > 0)
            {
                yield return (run.ToString(), current!);
                run.Clear();
            }

            current = font;
            run.Append(text);
        }

        if (run.Length > 0) yield return (run.ToString(), current!);
    }

    private bool StartsWord(int index) =>
        !pieces[index].IsGap && (pieces[index - 1].IsGap || pieces[index].Text is [>= '\u3040' and <= '\u9fff', ..]);

    /// <summary>Tags can cut a word into several pieces, which wrap together.</summary>
    private float WordWidth(int first)
    {
        var width = pieces[first].Width;
        for (var i = first + 1; i < pieces.Count && !pieces[i].IsGap && !StartsWord(i); i++) width += pieces[i].Width;
        return width;
    }

    private void BreakLines(float room)
    {
        Lines.Clear();
        Lines.Add([]);
        var width = 0f;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var isBreak = piece.Text == "\n";
            if (isBreak || (Lines[^1].Count > 0 && StartsWord(i) && width + WordWidth(i) > room))
            {
                if (Lines[^1] is [.., { IsGap: true }]) Lines[^1].RemoveAt(Lines[^1].Count - 1);
                Lines.Add([]);
                width = 0;
            }

            if (isBreak) continue;
            Lines[^1].Add(piece);
            width += piece.Width;
        }
    }
}
