namespace Zemble.Economy;

/// <summary>The pieces of the shop's rows and tiles.</summary>
internal static class ShopKit
{
    public const float TileHeight = 420;
    public const float PackRowHeight = 356;

    /// <summary>Where a row's words begin, to the right of its picture.</summary>
    public const float TextLeft = 260;

    private const float TakeWidth = 230;

    public static Image RowArt(this Node row, Sprite art, float size = 230) => row.Picture(art, size).At(Anchor.Left, 132, 6);

    public static Label RowTitle(this Node row, float width = 540) =>
        row.Text("Title", width, 64, 46).Aligned(TextAlign.Left).At(Anchor.TopLeft, TextLeft + width / 2, -52);

    /// <summary>A sentence between the row's picture and its button.</summary>
    public static Label RowNote(this Node row, string key)
    {
        const float Width = 300;
        return row.Paragraph("Note", Width, 116, 31).Aligned(TextAlign.Left).Localised(key)
            .At(Anchor.BottomLeft, TextLeft + Width / 2, 82);
    }

    /// <summary>The button at a row's bottom right corner.</summary>
    public static Button RowButton(this Node row, string name, string key, Tone tone, Action? onClick) =>
        row.TextButton(name, key, tone, onClick, TakeWidth, 104).At(Anchor.BottomRight, -TakeWidth / 2 - 24, 82);

    public static Button RowTake(this Node row, Action? onClick) => row.RowButton("Take", "shop_take", Tone.Green, onClick);

    /// <summary>A small upright card with a picture, an amount and a button.</summary>
    public static (Label Amount, Button Take) Tile(this Node tile, Tone tone, Sprite? art, Action? onTake, float width = 264)
    {
        tile.Shelf(tone, TileHeight, width);
        tile.Picture(art, 220).At(Anchor.Top, 0, -120).Named("Art");
        var amount = tile.Text("Amount", width - 24, 64, 50).At(Anchor.Bottom, 0, 168);
        return (amount, tile.TextButton("Take", "shop_take", Tone.Green, onTake, width - 44, 100).At(Anchor.Bottom, 0, 78));
    }

    /// <summary>Shows a pack's rewards across a row, and returns the points that its fly-in starts from.</summary>
    public static Node[] RowRewards(this Node row, IReadOnlyList<GameReward> rewards)
    {
        const float Size = 88, Gap = 22;
        var icons = row.Row("Rewards", Gap).At(Anchor.TopLeft, TextLeft + rewards.Count * (Size + Gap) / 2, -138);
        return [.. rewards.Select(reward => icons.Reward(reward, Size))];
    }
}
