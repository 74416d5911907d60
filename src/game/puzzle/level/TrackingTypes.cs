namespace Zemble.Puzzle;

/// <summary>The kinds of help that the win report counts, under the names it sends.</summary>
public enum BOOSTER_TRACKING_TYPE
{
    Shuffle,
    KittyPaw,
    Catfish,
    RaveduDezo,
    ZazavuSecret,
    VuredRoar,
    FreeLetter,
}

/// <summary>The names under which the win report sends each <see cref="ComboType"/>.</summary>
public enum COMBO_TRACKING_TYPE
{
    Good,
    Excellent,
    Amazing,
    Fantastic,
    Wonderful,
}
