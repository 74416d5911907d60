namespace Zemble.Puzzle;

/// <summary>How a tap on a booster's button is paid for: from the owned count, with gems, or by watching a video.</summary>
public enum SPEND_TYPE
{
    Value,
    Gem,
    Ads,
}
