namespace Zemble.Playtest.Bench;

/// <summary>
/// The yardstick of every screen: a full-screen picture, 80 lettered tiles, 60 turning sprites and a full-screen dim.
/// Places and sizes are in canvas units.
/// </summary>
internal static class ReferenceFrame
{
    public const string Backdrop = "backdrops/0-0";
    public const string Sprite = "icons/star";
    public const int Tiles = 80;
    public const int Sprites = 60;
    public const float TileSide = 112;
    public const float TileRadius = 20;
    public const float LetterSize = 72;
    public const float SpriteSide = 128;

    public static Color TileColor => Color.Hex("#fff4dc");

    public static Color Ink => Color.Hex("#5a3428");

    public static Color Dim => Color.Black.WithAlpha(0.5f);

    public static string LetterOf(int tile) => ((char)('A' + tile % 26)).ToString();

    public static Vector2 PlaceOfTile(int tile) => new Vector2(tile % 8 - 3.5f, 4.5f - tile / 8) * 124;

    public static Vector2 PlaceOfSprite(int sprite) => new Vector2(sprite % 6 - 2.5f, 4.5f - sprite / 6) * 170;

    public static float TurnOfSprite(int sprite, long frame) => sprite * 7 + frame % 360 + 0.5f;
}
