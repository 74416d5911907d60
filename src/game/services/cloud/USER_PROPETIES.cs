namespace Zemble.Services;

/// <summary>The user properties, under the names that are sent. The number 5 is reserved.</summary>
public enum USER_PROPETIES
{
    HighestLevel,
    Cats,
    Gem,
    Coin,
    Ads,
    Member = 6,
}
