using System.Text.RegularExpressions;

namespace Zemble.Engine;

/// <summary>A stretch of text in one manner, or a picture in the line when <see cref="SpriteIndex"/> is set.</summary>
internal readonly record struct TextSpan(string Text, bool IsBold, Color? Color, int? SpriteIndex);

/// <summary>
/// Reads the tags b, color=#rrggbb (or just #rrggbb) and sprite index=N. A tag left open lasts to the end, a stray
/// closing tag does nothing, and anything else in angle brackets is ordinary text.
/// </summary>
internal static partial class RichText
{
    [GeneratedRegex(@"<(?:/?b|/color|(?:color=)?(?<color>#[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)|sprite index=(?<sprite>[0-9]{1,4}))>")]
    private static partial Regex Tag { get; }

    public static string WithoutTags(string text) => Tag.Replace(text, "");

    public static IEnumerable<TextSpan> Parse(string text)
    {
        var colors = new Stack<Color?>([null]);
        var (from, isBold) = (0, false);
        foreach (Match tag in Tag.Matches(text))
        {
            yield return new TextSpan(text[from..tag.Index], isBold, colors.Peek(), null);
            from = tag.Index + tag.Length;
            if (tag.Groups["sprite"].Success) yield return new TextSpan("", isBold, null, int.Parse(tag.Groups["sprite"].Value));
            else if (tag.Groups["color"].Success) colors.Push(Color.Hex(tag.Groups["color"].Value));
            else if (tag.Value != "</color>") isBold = tag.Value == "<b>";
            else if (colors.Count > 1) colors.Pop();
        }

        yield return new TextSpan(text[from..], isBold, colors.Peek(), null);
    }
}

/// <summary>The pictures behind the sprite tags of every label in the world. An index with none shows nothing.</summary>
public sealed class InlineSprites : Dictionary<int, Sprite>;
