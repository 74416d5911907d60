namespace Zemble.Puzzle;

/// <summary>What the two cat skills that work on one letter of the level have in common.</summary>
internal static class SkillLetter
{
    public const float BannerSeconds = 2.1f;

    private const int RollSides = 99;
    private const int SkipBelow = 50;

    /// <summary>Walks along the letters and passes each over about half the time; the last is taken if it is reached.</summary>
    public static char Choose(IReadOnlyList<char> letters)
    {
        var index = 0;
        while (Rng.Range(0, RollSides) < SkipBelow && index < letters.Count - 1) index++;
        return letters[index];
    }
}
