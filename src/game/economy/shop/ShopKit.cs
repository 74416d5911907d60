namespace Zemble.Economy;

/// <summary>The pieces that the shop's rows and the offer popups share.</summary>
internal static class ShopKit
{
    public const float RowWidth = 828;
    public const float TileHeight = 420;
    public const float PackRowHeight = 356;

    /// <summary>Where a row's words begin, to the right of its picture.</summary>
    public const float TextLeft = 260;

    private const float TakeWidth = 230;

    /// <summary>For gems and the kitty bank.</summary>
    public static Tone Pink { get; } = new(Palette.GemPink, Color.Hex("#d93b88"));

    /// <summary>Makes the node a card in a pale shade of the tone.</summary>
    public static Node Shelf(this Node row, Tone tone, float height, float width = RowWidth)
    {
        const float Overhang = 40;
        var style = Kit.Outlined(38) with { Lip = Color.Lerp(tone.Face, Palette.Cream, 0.25f), LipHeight = 12 };
        row.Sized(width, height).Paint(Color.Lerp(tone.Face, Color.White, 0.74f), style);
        row.CullMargin = Overhang;
        return row;
    }

    public static Image RowArt(this Node row, Sprite art, float size = 230) => row.Picture(art, size).At(Anchor.Left, 132, 6);

    public static Label RowTitle(this Node row, float width = 540) =>
        row.Text("Title", width, 64, 46).Aligned(TextAlign.Left).At(Anchor.TopLeft, TextLeft + width / 2, -52);

    /// <summary>A sentence between the row's picture and its button.</summary>
    public static Label RowNote(this Node row, string key)
    {
        const float Width = 300;
        return row.Paragraph("Note", Width, 116, 31).Aligned(TextAlign.Left).At(Anchor.BottomLeft, TextLeft + Width / 2, 82).Localised(key);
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

    /// <summary>A small coloured capsule that praises an offer.</summary>
    public static Label Sticker(this Node parent, float width, float height = 56, float size = 30) => parent
        .Box("Sticker", width, height, Tone.Coral.Face, Kit.Outlined(ShapeStyle.Round)).Node
        .Heading("Text", width - 28, height - 8, size, Tone.Coral.Lip);

    /// <summary>A capsule with a clock on its left end.</summary>
    public static Label Timer(this Node parent, float width, float height, float size)
    {
        var capsule = parent.Box("Timer", width, height, Color.White, Kit.Outlined(ShapeStyle.Round)).Node;
        capsule.Picture("icons/clock", height * 1.2f).At(Anchor.Left, height * 0.4f, 0);
        return capsule.Text("Time", width - height * 1.4f, height - 8, size).At(height * 0.4f, 0);
    }

    /// <summary>Shows a pack's rewards across a row, and returns the points that its fly-in starts from.</summary>
    public static Node[] RowRewards(this Node row, IReadOnlyList<GameReward> rewards)
    {
        const float Size = 88, Gap = 22;
        var icons = row.Row("Rewards", Gap).At(Anchor.TopLeft, TextLeft + rewards.Count * (Size + Gap) / 2, -138);
        return [.. rewards.Select(reward => icons.Reward(reward, Size))];
    }

    /// <summary>Hours, minutes and seconds; whole days count as hours, and a time that is over reads as zero.</summary>
    public static string AsClock(this TimeSpan time) =>
        time <= TimeSpan.Zero ? "00:00:00" : $"{time.Days * 24 + time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
}
