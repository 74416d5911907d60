namespace Zemble.Levels;

/// <summary>A word that may become an answer, and how much we would like it to.</summary>
internal sealed record Candidate(string Word, int Appeal);

/// <summary>Chooses a level's answers and their layout together, by keeping the best of many random grids.</summary>
internal sealed class GridSearch(LevelPlan plan, IReadOnlyList<Candidate> candidates, Lexicon lexicon, Dice dice)
{
    private const int Attempts = 600;
    private const int AppealJitter = 24;

    private readonly ILookup<string, string> twins = (
        from word in candidates.Select(c => c.Word).Append(plan.KeyWord)
        from other in candidates
        where lexicon.AreTwins(word, other.Word)
        select (word, twin: other.Word)).ToLookup(pair => pair.word, pair => pair.twin);

    /// <summary>The best grid found, or null if no attempt gave a compact one with the planned number of answers.</summary>
    public Grid? Run()
    {
        Grid? best = null;
        var bestScore = int.MinValue;
        for (var i = 0; i < Attempts; i++)
        {
            if (Attempt() is var (grid, appeal) && grid.Neatness + appeal > bestScore)
                (best, bestScore) = (grid, grid.Neatness + appeal);
        }
        return best;
    }

    private (Grid Grid, int Appeal)? Attempt()
    {
        var grid = new Grid(plan.KeyWord, across: dice.Next(3) > 0);
        var waiting = candidates.OrderByDescending(c => c.Appeal + dice.Next(AppealJitter)).ToList();
        var shortest = plan.KeyWord.Length;
        var appeal = 0;
        var latest = plan.KeyWord;
        while (grid.WordCount < plan.Answers)
        {
            waiting.RemoveAll(c => c.Word == latest || twins[latest].Contains(c.Word));
            if (grid.WordCount == plan.Answers - 1 && shortest > plan.Shortest)
                waiting.RemoveAll(c => c.Word.Length > plan.Shortest);
            if (waiting.Find(c => grid.TryAdd(c.Word, dice)) is not { } added)
                return null;
            latest = added.Word;
            shortest = Math.Min(shortest, latest.Length);
            appeal += added.Appeal;
        }
        return grid.IsCompact ? (grid, appeal) : null;
    }
}
