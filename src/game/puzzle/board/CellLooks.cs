namespace Zemble.Puzzle;

/// <summary>The pictures and animations of a grid cell, drawn for a cell of <see cref="Size"/> units.</summary>
public static class CellLooks
{
    public const float Size = 100;
    public const string TileSkin = "429bff";

    /// <summary>How far into <see cref="Opening"/> the letter shows: just after the tile has landed.</summary>
    public const float LetterDelay = 0.5f;

    // The nodes that the cell's own clips move.
    public const string Face = "Face";
    public const string Halo = "Halo";
    public const string Letter = "Letter";

    private const float EdgeOn = 0.13f;
    private const float Landing = 0.45f;

    public static Sprite Closed { get; } = "board/cell";

    public static Sprite Opened { get; } = "board/tile";

    public static Sprite OneGem { get; } = "icons/gem";

    public static Sprite TwoGems { get; } = "icons/gem-double";

    public static Clip Idle { get; } = new Clip("Idle", 0).Hold(Halo, Channel.Alpha, 0);

    public static Clip Appear { get; } = (Idle with { Name = "Appear", Length = 0.3f })
        .Keys(Face, Channel.Scale, (0, 0.2f), (0.3f, 1, Ease.OutBack));

    public static Clip ShowLetter { get; } = (Idle with { Name = "ShowLetter", Length = 0.24f })
        .Keys(Letter, Channel.Scale, (0, 0.5f), (0.1f, 1.25f, Ease.OutQuad), (0.24f, 1));

    public static Clip Choose { get; } = new Clip("Choose", 0.9f) { Loops = true }.Swing(Halo, Channel.Alpha, 1, 0.35f);

    /// <summary>The empty square flips over into a tile, which leaps, slams down with a splash and wobbles to rest.</summary>
    public static Clip Opening { get; } = new Clip("animation", 0.8f)
        .Keys("hop", Channel.Y, (0, 0), (0.28f, 30, Ease.OutQuad), (Landing, 0, Ease.InCubic))
        .Keys("hop", Channel.Scale, (0, 1), (0.28f, 1.22f, Ease.OutQuad), (Landing, 1, Ease.InCubic))
        .Keys("hop", Channel.Rotation, (0, 0), (0.2f, 9), (0.34f, -5), (Landing, 0))
        .Keys("hop", Channel.ScaleX, (Landing, 1), (0.52f, 1.14f, Ease.OutQuad), (0.64f, 0.96f), (0.76f, 1))
        .Keys("hop", Channel.ScaleY, (Landing, 1), (0.52f, 0.84f, Ease.OutQuad), (0.64f, 1.05f), (0.76f, 1))
        .Keys("back", Channel.ScaleX, (0, 1), (EdgeOn, 0, Ease.InQuad))
        .Keys("tile", Channel.ScaleX, (EdgeOn, 0), (0.3f, 1, Ease.OutBack))
        .Keys("shine", Channel.Alpha, (EdgeOn, 0.9f), (0.36f, 0))
        .Keys("socket", Channel.Alpha, (Landing, 0.55f), (0.5f, 0))
        .Keys("splash", Channel.Scale, (Landing, 0.75f), (0.8f, 1.3f, Ease.OutCubic))
        .Keys("splash", Channel.Alpha, (Landing - 0.02f, 0), (Landing, 1), (0.8f, 0, Ease.InQuad));

    public static RigData Tile { get; } = new(
        [
            new("socket", Sprite: Closed),
            new("splash", Sprite: "board/splash"),
            new("hop"),
            new("back", "hop", Sprite: Closed),
            new("tile", "hop", Sprite: Opened),
            new("shine", "tile", Sprite: "board/flash"),
        ],
        [new Skin(TileSkin)],
        [Opening]);

    public static Sprite TileIn(Tone tone) => Opened.Recolored(Tone.Tile.Face, tone.Face).Recolored(Tone.Tile.Lip, tone.Lip);
}
