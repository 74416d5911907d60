namespace Zemble.Puzzle;

/// <summary>How Zazavu and Vured pick the letter of the level that they work on.</summary>
internal static class SkillLetter
{
    private const int SkipBelow = 50;

    /// <summary>Walks along the letters and passes each over about half the time; the last is taken if it is reached.</summary>
    public static char Choose(IReadOnlyList<char> letters)
    {
        var index = 0;
        while (CatSkill.RollDie() < SkipBelow && index < letters.Count - 1) index++;
        return letters[index];
    }
}
