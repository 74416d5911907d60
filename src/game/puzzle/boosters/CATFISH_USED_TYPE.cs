namespace Zemble.Puzzle;

/// <summary>How a Catfish use was obtained: with gems, from the owned count, or on the lucky wheel.</summary>
public enum CATFISH_USED_TYPE
{
    SpendGem,
    SpendBullEye,
    LuckySpin,
}
