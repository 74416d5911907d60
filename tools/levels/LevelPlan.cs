/*
 * Reads the hand-written plan, one level to a line, and decides which words a level's letters can
 * spell. The private Parse checks a line by itself, and the public one checks it against the lines
 * before; the first bad line ends the reading. LevelBuilder relies on the unbroken numbering from
 * 1 that this enforces.
 */
namespace Zemble.Levels;

/// <summary>What is chosen by hand for a level. <paramref name="KeyWord"/> is the answer that uses all its letters.</summary>
internal sealed record LevelPlan(SourceLine Line, int Number, string KeyWord, int Answers, int Shortest)
{
    private const int FewestLetters = 3;
    private const int MostLetters = 7;

    public static List<LevelPlan> Parse(IEnumerable<SourceLine> lines)
    {
        var plans = new List<LevelPlan>();
        var levelByLetters = new Dictionary<string, int>();
        foreach (var line in lines)
        {
            var plan = Parse(line);
            if (plan.Number != plans.Count + 1)
                throw line.Error($"expected level {plans.Count + 1}");
            // Sorted letters are the same for all anagrams: "listen" and "silent" both give
            // "eilnst", so the second is refused.
            var letters = string.Concat(plan.KeyWord.Order());
            if (!levelByLetters.TryAdd(letters, plan.Number))
                throw line.Error($"level {levelByLetters[letters]} has the same letters");
            plans.Add(plan);
        }
        return plans;
    }

    public bool Accepts(string word)
    {
        if (word.Length < Shortest || word.Length > KeyWord.Length)
            return false;
        foreach (var letter in word)
        {
            // Each letter may be used as often as the key word has it, so "planet" allows "plane"
            // but not "apple", which needs two of p.
            if (word.AsSpan().Count(letter) > KeyWord.AsSpan().Count(letter))
                return false;
        }
        return true;
    }

    private static LevelPlan Parse(SourceLine line)
    {
        var fields = line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length != 4 || !int.TryParse(fields[0], out var number)
            || !int.TryParse(fields[2], out var answers) || !int.TryParse(fields[3], out var shortest))
            throw line.Error("expected \"number WORD answers shortest\"");
        var keyWord = line.RequireWord(fields[1].ToLowerInvariant());
        if (keyWord.Length is < FewestLetters or > MostLetters)
            throw line.Error($"a level has {FewestLetters} to {MostLetters} letters");
        // Keeping shortest within the key word's length means the key word passes its own level's
        // Accepts.
        if (answers < 2 || shortest < FewestLetters || shortest > keyWord.Length)
            throw line.Error($"a level has two answers or more, the shortest of {FewestLetters} to {keyWord.Length} letters");
        return new LevelPlan(line, number, keyWord, answers, shortest);
    }
}
