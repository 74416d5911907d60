namespace Zemble.Screens;

/// <summary>Finds a height at which a message board hides nothing that the player has to see.</summary>
public static class BoardPlacement
{
    /// <summary>How far the board may shrink to fit a gap. Below that its text grows too small to read.</summary>
    public static readonly IReadOnlyList<float> Scales = [1, 0.9f, 0.8f];

    /// <summary>The gap kept between the board and what it must not hide.</summary>
    public const float Margin = 12;

    private const float Step = 4;

    /// <summary>
    /// The shift up or down and the scale, nearest to where the board stands and as large as can be, at which every part
    /// of its <paramref name="outline"/> lies inside <paramref name="room"/> and overlaps none of <paramref name="mustSee"/>.
    /// Each of <paramref name="wishes"/>, the dearest first, is kept clear as well where a place allows it. Null when no
    /// place keeps <paramref name="mustSee"/> clear.
    /// </summary>
    /// <param name="outline">The board's parts at full size, in canvas units.</param>
    /// <param name="pivot">The point about which the board scales.</param>
    public static (float Shift, float Scale)? Find(
        IReadOnlyList<Rect> outline, Vector2 pivot, Rect room, IReadOnlyList<Rect> mustSee, params IReadOnlyList<Rect>[] wishes)
    {
        for (var kept = wishes.Length; kept >= 0; kept--)
        {
            List<Rect> clear = [.. mustSee, .. wishes.Take(kept).SelectMany(wish => wish)];
            if (Nearest(outline, pivot, room, clear) is { } place) return place;
        }

        return null;
    }

    private static (float Shift, float Scale)? Nearest(IReadOnlyList<Rect> outline, Vector2 pivot, Rect room, List<Rect> clear)
    {
        foreach (var scale in Scales)
        {
            var parts = outline.Select(part => part.ScaledAbout(pivot, scale)).ToList();
            var lowest = parts.Min(part => part.Y);
            var highest = parts.Max(part => part.Max.Y);
            for (var distance = 0f; distance <= room.Height; distance += Step)
            {
                foreach (var shift in distance == 0 ? [0] : (float[])[distance, -distance])
                {
                    if (lowest + shift >= room.Y && highest + shift <= room.Max.Y && IsClear(parts, shift, clear))
                        return (shift, scale);
                }
            }
        }

        return null;
    }

    private static bool IsClear(List<Rect> parts, float shift, List<Rect> clear) =>
        !parts.Any(part => clear.Any(seen => part.Moved(new Vector2(0, shift)).Overlaps(seen.Inflate(Margin))));
}
