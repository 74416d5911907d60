/*
 * Reads the committed JSON files once, into static fields, and checks them against rules that are
 * worked out again here from the grid, the letters and the word list. Levels and Definitions are
 * shared by the tests, which only read them. The private records at the end mirror the JSON, and
 * Level derives Words from the crossword and Accepted from the valid answers. Read finds files
 * from LevelSources.RepositoryRoot, so a level can be checked without running anything else.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Zemble.Tests.Levels;

/// <summary>Checks the committed levels and dictionary as plain data, without any of the generator's code.</summary>
public class ShippedLevelsTests
{
    /// <summary>
    /// Must stay above Levels, because static initializers run in textual order and Levels would
    /// otherwise be read with null options. The policy maps ValidAnswers to valid_answers.
    /// </summary>
    private static readonly JsonSerializerOptions SnakeCase = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private static readonly Level[] Levels = JsonSerializer.Deserialize<Level[]>(Read("content/levels.json"), SnakeCase)!;

    private static readonly Dictionary<string, Definition> Definitions =
        JsonSerializer.Deserialize<Dictionary<string, Definition>>(Read("content/dictionary.json"), JsonSerializerOptions.Web)!;

    /// <summary>
    /// The expected words must be given in alphabetical order, since they are compared with sorted
    /// lists. Indexing by number - 1 relies on the numbering that the next test checks.
    /// </summary>
    [Theory]
    [InlineData(1, "HOW", "WHO")]
    [InlineData(2, "ACT", "CAT")]
    public void TutorialLevelsHoldJustTheWordsThatAreTaught(int number, params string[] words)
    {
        var level = Levels[number - 1];
        Assert.Equal(words, level.Words.Order());
        Assert.Equal(words, level.Accepted.Order());
    }

    [Fact]
    public void LevelsClimbFromThreeLettersToSevenWithEasierOnesMixedIn()
    {
        Assert.Equal(Enumerable.Range(1, 592), Levels.Select(l => l.Number));
        // Sorting the letters makes anagrams equal: HOW and WHO both become HOW, so two levels
        // cannot share a set of letters.
        Assert.Distinct(Levels.Select(l => string.Concat(l.Letters.Order())));
        Assert.All(Levels, l => Assert.Matches("^[A-Z]{3,7}$", l.Letters));
        Assert.All(Levels.Where(l => l.Letters.Length == 7), l => Assert.InRange(l.Answers, 10, 14));

        // 592 levels make eight stretches of 74. Their average number of answers may not fall from
        // one stretch to the next, though equal averages pass.
        var stretches = Levels.Chunk(74).ToList();
        var answers = stretches.Select(stretch => stretch.Average(l => l.Answers)).ToList();
        Assert.Equal(answers.Order(), answers);
        // Pairs each level with its successor: within a stretch, at least one level must have
        // fewer answers than the one before it.
        Assert.All(stretches, stretch => Assert.Contains(stretch.Zip(stretch[1..]), p => p.Second.Answers < p.First.Answers));
        Assert.Equal(7, Levels[^1].Letters.Length);
        Assert.Contains(Levels[..8], l => l.Accepted.Length > l.Answers);
    }

    [Fact]
    public void EveryGridIsACompactCrossword() => Assert.All(Levels, level =>
    {
        var cells = new Dictionary<(int X, int Y), char>();
        foreach (var (word, x, y, axis) in level.Crossword)
        {
            for (var i = 0; i < word.Length; i++)
            {
                var cell = axis == 1 ? (x + i, y) : (x, y + i);
                // TryAdd fails on a cell that is already filled, and then the crossing word must
                // have the same letter there.
                Assert.True(cells.TryAdd(cell, word[i]) || cells[cell] == word[i], $"{word} disagrees at {cell}");
            }
        }

        // The largest coordinate plus one is the size only if the grid starts at (0, 0), which the
        // next line asserts.
        var (width, height) = (cells.Keys.Max(c => c.X) + 1, cells.Keys.Max(c => c.Y) + 1);
        Assert.Equal((0, 0), (cells.Keys.Min(c => c.X), cells.Keys.Min(c => c.Y)));
        Assert.True(width <= 10 && height <= 9, $"{width} x {height} is too big");
        // At least 45% of the rectangle must be filled, in whole numbers to avoid rounding: 10 x 9
        // needs 4050 / 100, so 41 cells.
        Assert.True(100 * cells.Count >= 45 * width * height, $"{cells.Count} cells in {width} x {height}");

        // Reads each row and column as text with spaces for empty cells. The runs of two or more
        // letters must be exactly the level's words, so letters that touch by accident and form an
        // extra run fail the test.
        var rows = Enumerable.Range(0, height).Select(y => Enumerable.Range(0, width).Select(x => (x, y)));
        var columns = Enumerable.Range(0, width).Select(x => Enumerable.Range(0, height).Select(y => (x, y)));
        var runs = rows.Concat(columns)
            .SelectMany(line => string.Concat(line.Select(cell => cells.GetValueOrDefault(cell, ' '))).Split(' '))
            .Where(run => run.Length > 1);
        Assert.Equal(level.Words.Order(), runs.Order());
        Assert.Equal(level.Answers, level.Crossword.Length);

        // Removes what can be reached from one cell, so anything left over is a second,
        // unconnected piece. It empties the dictionary and therefore has to come last.
        EraseIsland(cells.Keys.First());
        Assert.Empty(cells);

        void EraseIsland((int X, int Y) c)
        {
            // Remove returns false for an empty cell as well as for one already visited, which
            // ends the recursion.
            if (cells.Remove(c))
                Array.ForEach([(c.X + 1, c.Y), (c.X - 1, c.Y), (c.X, c.Y + 1), (c.X, c.Y - 1)], EraseIsland);
        }
    });

    [Fact]
    public void AnswersAreVariedAndNotGivenAway() => Assert.All(Levels, level =>
    {
        Assert.Contains(level.Words, word => word.Length == level.Letters.Length);
        // The order in which the letters are stored must not itself spell an answer.
        Assert.DoesNotContain(level.Letters, level.Words);
        Assert.Distinct(level.Words);
        // Looks back over at most ten levels: level 15 is compared with levels 5 to 14, and level
        // 1 with none.
        Assert.Empty(Levels.Take(level.Number - 1).TakeLast(10).SelectMany(l => l.Words).Intersect(level.Words));

        // Takes CAT from a sense such as "Plural of CAT: ...", which catches irregular plurals.
        // The check below also adds an S to each word, so CAT and CATS cannot share a grid even
        // where no sense says "Plural of".
        var singulars = level.Words.SelectMany(word => Definitions[word.ToLowerInvariant()].Datas)
            .Select(sense => Regex.Match(sense.Text, "^Plural of ([A-Z]+):").Groups[1].Value);
        Assert.Empty(level.Words.Intersect(singulars.Concat(level.Words.Select(word => word + "S"))));
    });

    [Fact]
    public void EveryRealWordThatCanBeEnteredIsAcceptedAndNothingElse()
    {
        // Union runs before the change to upper case, so a word found in both sources has to be
        // spelled in the same case in both, or it would be expected twice.
        var realWords = Read("tools/levels/words.txt").Split('\n', StringSplitOptions.TrimEntries)
            .Where(line => line.Length > 0 && line[0] != '#')
            .Union(Definitions.Keys)
            .Select(word => word.ToUpperInvariant())
            .ToList();
        Assert.All(Levels, level =>
        {
            // The shortest word in the grid sets the limit: if that is CAT, real words of two
            // letters are not expected.
            var shortest = level.Words.Min(word => word.Length);
            var expected = realWords.Where(word => word.Length >= shortest && CanSpell(level.Letters, word));
            Assert.Equal(expected.Order(), level.Accepted.Order());
            Assert.Empty(level.Words.Except(level.Accepted));
        });
    }

    [Fact]
    public void AboutOneLevelInFourHasAChallengeWordThatIsNewToThePlayer()
    {
        var challenging = Levels.Where(l => l.ChallengeWord != null).ToList();
        Assert.InRange(challenging[0].Number, 15, 18);
        // Of 592 levels, 130 is about 22% and 160 about 27%.
        Assert.InRange(challenging.Count, 130, 160);
        Assert.All(challenging, level =>
        {
            var challenge = Assert.Single(level.ChallengeWord!);
            // Listed first, it owns its crossing cells, so each of its letters carries a gem.
            Assert.Equal(level.Crossword[0], challenge);
            // The word must be new in the wider sense: no earlier level may even accept it as a
            // bonus.
            Assert.DoesNotContain(Levels[..(level.Number - 1)], earlier => earlier.Accepted.Contains(challenge.Word));
        });
        // A missing challenge word has to be left out of the file, not written as null. The
        // deserialized levels cannot show the difference, so the raw text is searched.
        Assert.DoesNotContain("null", Read("content/levels.json"));
    }

    [Fact]
    public void TheDictionaryExplainsEveryAcceptedWord()
    {
        var accepted = Levels.SelectMany(l => l.Accepted).Select(word => word.ToLowerInvariant()).Distinct();
        // Comparing both sorted lists catches an accepted word without an entry as well as an
        // entry that no level needs.
        Assert.Equal(accepted.Order(), Definitions.Keys.Order());
        Assert.InRange(Read("content/dictionary.json").Length, 1, 700_000);
        Assert.All(Definitions, entry =>
        {
            Assert.Equal(entry.Key, entry.Value.Word);
            Assert.NotEmpty(entry.Value.Datas);
            foreach (var sense in entry.Value.Datas)
            {
                Assert.NotEmpty(sense.PartOfSpeech);
                // Asks for a capital at the start, at least one space inside and a full stop at
                // the end, so a single word is not enough.
                Assert.Matches(@"^[A-Z].* .+\.$", sense.Text);
                // A sense with a colon, such as "Plural of CAT: ...", is exempt. Others may not
                // use the word they explain, compared as a whole word: "catch" does not count as
                // "cat".
                var isInflection = sense.Text.Contains(": ");
                if (!isInflection)
                    Assert.DoesNotContain(entry.Key, sense.Text.ToLowerInvariant().Split(' ', ',', ';', '.'));
            }
        });
    }

    /// <summary>
    /// Compares counts, not just presence: TOOT needs two Ts and two Os among the letters.
    /// </summary>
    private static bool CanSpell(string letters, string word) =>
        word.All(letter => word.AsSpan().Count(letter) <= letters.AsSpan().Count(letter));

    private static string Read(string path) => File.ReadAllText(Path.Combine(LevelSources.RepositoryRoot, path));

    /// <summary>
    /// Deconstruction in the grid test follows this order of parameters, and the challenge test
    /// relies on record equality to compare word, position and axis together.
    /// </summary>
    private sealed record Entry(string Word, int X, int Y, int Axis);

    private sealed record Level(
        [property: JsonPropertyName("level")] int Number,
        string Letters, string ValidAnswers, int Answers, Entry[] Crossword, Entry[]? ChallengeWord)
    {
        /// <summary>
        /// Computed while the level is constructed, so a level without a crossword already fails
        /// during loading.
        /// </summary>
        public string[] Words { get; } = [.. Crossword.Select(entry => entry.Word)];

        public string[] Accepted { get; } = ValidAnswers.Split('|');

        public override string ToString() => $"level {Number}";
    }

    private sealed record Definition(string Word, Sense[] Datas);

    private sealed record Sense(string PartOfSpeech, string Text);
}
