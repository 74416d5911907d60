namespace Zemble.Puzzle;

/// <summary>What a level-start offer gives for a video.</summary>
public static class OfferType
{
    public const int Zazavu = 7;
    public const int Vured = 8;
    public const int KittyPaw = 9;
    public const int Catfish = 10;
    public const int RaveduDezo = 11;
    public const int Supermeow = 12;
}
