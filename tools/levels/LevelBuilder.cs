/*
 * Builds the levels one after another from the hand-made plan and the word lists. The constructor
 * works out the accepted words of all levels at once, because choosing answers means looking
 * ahead; RequireMeanings then stops the run if any lacks a meaning. For each plan, Build gathers
 * candidates, lets GridSearch lay them out, picks a challenge word and scrambles the letters. It
 * then records what was used, and later levels read that record, so plans must be built once each
 * and in number order.
 */
namespace Zemble.Levels;

internal sealed record Level(int Number, string Letters, string[] Accepted, Placement[] Crossword, Placement? Challenge);

/// <summary>Turns the plan into levels, in order, since each level's answers depend on those before it.</summary>
internal sealed class LevelBuilder
{
    private const ulong Seed = 0x9E3779B97F4A7C15;
    /// <summary>
    /// An answer of level 20 is barred up to level 30 and may return in level 31.
    /// </summary>
    private const int RestingLevels = 10;
    private const int FirstChallengeLevel = 15;
    private const int ChallengeInterval = 4;

    // What makes a word appealing as an answer, in the units of Grid.Neatness.
    private const int LetterWorth = 7;
    private const int RepeatCost = 2;
    private const int PlainPluralCost = 12;
    private const int WantedSoonCost = 48;

    private readonly IReadOnlyList<LevelPlan> plans;
    private readonly Lexicon lexicon;
    private readonly Dictionary<int, string[]> accepted;
    private readonly Dictionary<string, (int Times, int LastLevel)> answered = [];
    /// <summary>
    /// Holds all accepted words of the levels built so far, not just those in their grids, since a
    /// player may have found them there already.
    /// </summary>
    private readonly HashSet<string> acceptedEarlier = [];
    private int nextChallengeLevel = FirstChallengeLevel;

    private LevelBuilder(IReadOnlyList<LevelPlan> plans, IEnumerable<string> ordinaryWords, Lexicon lexicon)
    {
        this.plans = plans;
        this.lexicon = lexicon;
        // Union drops duplicates, and the ordinal sort gives the same order on every machine. That
        // order settles ties later on, so it affects the levels produced.
        var words = ordinaryWords.Union(lexicon.Words).OrderBy(w => w.Length).ThenBy(w => w, StringComparer.Ordinal).ToArray();
        accepted = plans.ToDictionary(plan => plan.Number, plan => words.Where(plan.Accepts).ToArray());
    }

    public static List<Level> Build(IReadOnlyList<LevelPlan> plans, IEnumerable<string> ordinaryWords, Lexicon lexicon)
    {
        var builder = new LevelBuilder(plans, ordinaryWords, lexicon);
        builder.RequireMeanings();
        return [.. plans.Select(builder.Build)];
    }

    private void RequireMeanings()
    {
        // Collects the whole list before throwing, so one run reports everything to mend, each
        // word under the first level that uses it. The key word is added because it might be in
        // neither word list.
        var missing = plans
            .SelectMany(plan => accepted[plan.Number].Append(plan.KeyWord), (plan, word) => (plan.Number, Word: word))
            .Where(use => !lexicon.Defines(use.Word))
            .DistinctBy(use => use.Word)
            .Select(use => $"Level {use.Number} accepts \"{use.Word}\", which has no meaning in the lexicon.")
            .ToList();
        if (missing.Count > 0)
            throw new ContentException(string.Join('\n', missing));
    }

    private Level Build(LevelPlan plan)
    {
        if (!lexicon.MayStandInGrid(plan.KeyWord) || IsResting(plan.KeyWord, plan))
            throw plan.Line.Error($"\"{plan.KeyWord}\" is a bonus word, or was an answer in the last {RestingLevels} levels");

        // Each level has its own dice, so the number of draws made for one level does not shift
        // the next one's.
        var dice = new Dice(Seed * (ulong)plan.Number);
        var candidates = Candidates(plan);
        var grid = new GridSearch(plan, candidates, lexicon, dice).Run()
            ?? throw plan.Line.Error(
                $"no grid of {plan.Answers} answers from: {string.Join(' ', candidates.Select(c => c.Word))}");
        var challenge = PickChallenge(plan, grid);

        // The game marks a crossing cell for the word that is listed first, so a challenge word leads the list.
        var crossword = grid.Placements.OrderBy(p => p != challenge).ThenBy(p => p.Y).ThenBy(p => p.X).ToArray();
        foreach (var answer in crossword)
            answered[answer.Word] = (answered.GetValueOrDefault(answer.Word).Times + 1, plan.Number);
        // Must follow PickChallenge, or this level's own words would already count as seen and
        // none could be fresh.
        acceptedEarlier.UnionWith(accepted[plan.Number]);
        return new Level(plan.Number, Scramble(plan, dice), accepted[plan.Number], crossword, challenge);
    }

    private bool IsResting(string word, LevelPlan plan) =>
        answered.TryGetValue(word, out var use) && plan.Number - use.LastLevel <= RestingLevels;

    private IEnumerable<string> FreeWords(LevelPlan plan) =>
        accepted[plan.Number].Where(word => lexicon.MayStandInGrid(word) && !IsResting(word, plan));

    private List<Candidate> Candidates(LevelPlan plan)
    {
        // Numbers start at 1 and have no gaps, so skipping plan.Number entries lands on the next
        // level: level 3 looks at levels 4 to 13.
        var upcoming = plans.Skip(plan.Number).Take(RestingLevels)
            .Select(next => (next, words: FreeWords(next).ToList())).ToList();
        // The key word of a coming level is left out, because using it here would make it rest and
        // Build would then reject that level.
        return [.. FreeWords(plan)
            .Where(word => upcoming.All(level => level.next.KeyWord != word))
            .Select(word => new Candidate(word, Appeal(word)))];

        // A five-letter word used twice before scores 35 - 4 = 31. If a coming level could also
        // use it and has 9 free words for 5 answers, 48 / 4 = 12 comes off, leaving 19.
        int Appeal(string word)
        {
            // The fewer words a coming level has to spare, the more it hurts to take one from it.
            var wanted = upcoming.Where(level => level.words.Contains(word))
                .Sum(level => WantedSoonCost / Math.Max(1, level.words.Count - level.next.Answers));
            var isPlainPlural = word.EndsWith('s') && accepted[plan.Number].Contains(word[..^1]);
            return word.Length * LetterWorth - answered.GetValueOrDefault(word).Times * RepeatCost
                - (isPlainPlural ? PlainPluralCost : 0) - wanted;
        }
    }

    /// <summary>A challenge word pays only when first found, so it must be new. Failing that, the next level tries.</summary>
    private Placement? PickChallenge(LevelPlan plan, Grid grid)
    {
        var fresh = grid.Placements.Where(p => !acceptedEarlier.Contains(p.Word)).ToList();
        if (plan.Number < nextChallengeLevel || fresh.Count == 0)
            return null;
        // Counted from the level that got the challenge, not from a fixed grid: if level 19 was
        // due but had no fresh word and level 20 had one, the next is due at 24.
        nextChallengeLevel = plan.Number + ChallengeInterval;
        return fresh.MaxBy(p => p.Word.Length);
    }

    /// <summary>An order of the letters that gives no word away, read in a row or either way round the wheel.</summary>
    private string Scramble(LevelPlan plan, Dice dice)
    {
        const int Shuffles = 40;
        var words = accepted[plan.Number];
        return Enumerable.Range(0, Shuffles).Select(_ => dice.Shuffle(plan.KeyWord)).MinBy(Giveaway)!;

        // Lower is better. The doubled string lets a word run past the end: with "act" and "cat"
        // accepted, "tca" becomes "tcatca", which holds "cat", and its reverse holds "act", so it
        // scores 9 + 9. Squaring makes one five-letter word (25) worse than two of three letters
        // (18). An order that is itself a word is taken only if all the shuffles are.
        int Giveaway(string order)
        {
            if (words.Contains(order))
                return int.MaxValue;
            var wheel = order + order;
            var backwards = string.Concat(wheel.Reverse());
            return words.Where(word => wheel.Contains(word) || backwards.Contains(word)).Sum(word => word.Length * word.Length);
        }
    }
}
