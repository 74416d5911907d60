/*
 * Parses lines of the form "word | grid or bonus | kind | text" and works out the meanings to show
 * for each word. The constructor does all the parsing and checking, so a bad line fails there, and
 * later queries only read the two dictionaries. Meanings are built in a second pass because an
 * inflection borrows its text from a base word that may come later in the input. Queries by word,
 * other than Defines, expect a word that has an entry.
 */
namespace Zemble.Levels;

internal sealed record Meaning(string PartOfSpeech, string Text);

/// <summary>The words we have written meanings for, and which of them may stand in a grid.</summary>
internal sealed class Lexicon
{
    private static readonly string[] PartsOfSpeech =
        ["noun", "verb", "adjective", "adverb", "pronoun", "preposition", "conjunction", "determiner", "number", "interjection"];

    /// <summary>
    /// Keyed by the kind written in the input. The first value is the part of speech that the base
    /// word must have.
    /// </summary>
    private static readonly Dictionary<string, Inflection> Inflections = new()
    {
        ["plural"] = new("noun", "Plural of"),
        ["present"] = new("verb", "A present form of"),
        ["past"] = new("verb", "A past form of"),
        ["ing"] = new("verb", "The -ing form of"),
        ["more"] = new("adjective", "Comparative of"),
        ["most"] = new("adjective", "Superlative of"),
    };

    private readonly Dictionary<string, Entry> entries = [];
    private readonly Dictionary<string, Meaning[]> meanings = [];

    public Lexicon(IEnumerable<SourceLine> lines)
    {
        foreach (var entry in lines.Select(Parse))
        {
            if (!entries.TryAdd(entry.Word, entry))
                throw entry.Line.Error($"\"{entry.Word}\" is already on line {entries[entry.Word].Line.Number}");
        }
        foreach (var entry in entries.Values)
            meanings[entry.Word] = [.. entry.Senses.Select(sense => Explain(entry, sense))];
    }

    public IEnumerable<string> Words => entries.Keys;

    public bool Defines(string word) => entries.ContainsKey(word);

    public bool MayStandInGrid(string word) => entries[word].InGrid;

    public IReadOnlyList<Meaning> MeaningsOf(string word) => meanings[word];

    /// <summary>Whether one word is just the other's plural or s-form, which would make a dull pair of answers.</summary>
    public bool AreTwins(string a, string b) => IsPluralOf(a, b) || IsPluralOf(b, a);

    /// <summary>
    /// The kinds catch what adding an s misses: "boxes" is not "box" + "s", but the sense "plural |
    /// box" makes them twins.
    /// </summary>
    private bool IsPluralOf(string word, string other) =>
        word == other + "s" || entries[word].Senses.Any(sense => sense.Kind is "plural" or "present" && sense.Text == other);

    private static Entry Parse(SourceLine line)
    {
        var fields = line.Text.Split('|', StringSplitOptions.TrimEntries);
        // Two leading fields and then pairs make an even count of at least four; six fields are
        // two senses. Ruling out empty fields also lets text[0] and meaning[0] be read later.
        if (fields.Length < 4 || fields.Length % 2 != 0 || fields.Contains(""))
            throw line.Error("expected \"word | grid or bonus | part of speech | meaning\"");
        var word = line.RequireWord(fields[0]);
        if (fields[1] is not ("grid" or "bonus"))
            throw line.Error($"expected \"grid\" or \"bonus\", not \"{fields[1]}\"");

        var senses = fields[2..].Chunk(2).Select(pair => new Sense(pair[0], pair[1])).ToArray();
        // An inflection's text is a base word, not a sentence, so it skips these checks and is
        // resolved in Explain.
        foreach (var (kind, text) in senses.Where(sense => !Inflections.ContainsKey(sense.Kind)))
        {
            if (!PartsOfSpeech.Contains(kind))
                throw line.Error($"\"{kind}\" is neither a part of speech nor an inflection");
            if (!char.IsAsciiLetterUpper(text[0]) || !text.EndsWith('.'))
                throw line.Error("a meaning begins with a capital and ends with a full stop");
        }
        return new Entry(line, word, fields[1] == "grid", senses);
    }

    private Meaning Explain(Entry entry, Sense sense)
    {
        if (!Inflections.TryGetValue(sense.Kind, out var inflection))
            return new Meaning(sense.Kind, sense.Text);

        // Takes the base's first sense of the right part of speech. A base that is itself an
        // inflection has a kind such as "plural", never "noun", and so fails here.
        var meaning = entries.GetValueOrDefault(sense.Text)?.Senses.FirstOrDefault(s => s.Kind == inflection.PartOfSpeech)?.Text
            ?? throw entry.Line.Error($"its base \"{sense.Text}\" has no {inflection.PartOfSpeech} meaning");
        // With "cat | grid | noun | A small animal.", the line "cats | grid | plural | cat"
        // becomes "Plural of CAT: a small animal."
        return new Meaning(
            inflection.PartOfSpeech,
            $"{inflection.Lead} {sense.Text.ToUpperInvariant()}: {char.ToLowerInvariant(meaning[0])}{meaning[1..]}");
    }

    /// <summary>A part of speech with its meaning, or an inflection with its base word.</summary>
    private sealed record Sense(string Kind, string Text);

    private sealed record Inflection(string PartOfSpeech, string Lead);

    private sealed record Entry(SourceLine Line, string Word, bool InGrid, Sense[] Senses);
}
