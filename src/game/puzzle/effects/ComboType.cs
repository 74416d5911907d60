namespace Zemble.Puzzle;

/// <summary>The banners for two to six right answers in a row.</summary>
public enum ComboType
{
    Combo2,
    Combo3,
    Combo4,
    Combo5,
    Combo6,
}
