namespace Zemble.Puzzle;

/// <summary>The boosters. The numbers are stored in rewards, and the names are reported and used in keys.</summary>
public enum BOOSTER_TYPE
{
    KittyPaw,
    Catfish,
    RaveduDezo,
    Supermeow,
    None,
}
