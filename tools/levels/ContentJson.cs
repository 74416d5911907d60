/*
 * Turns finished levels and word meanings into the JSON text that Generator writes to disk. Levels
 * and Dictionary shape each record as an anonymous object, whose property names become the JSON
 * keys, so renaming one changes the file format.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zemble.Levels;

/// <summary>The two files the game reads, with a record on each line so that a change makes a small diff.</summary>
internal static class ContentJson
{
    /// <summary>
    /// Leaving out nulls means a level without a challenge has no challenge_word key at all.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Levels(IEnumerable<Level> levels) => Document('[', ']', levels.Select(level => Serialize(new
    {
        level = level.Number,
        letters = level.Letters.ToUpperInvariant(),
        valid_answers = string.Join('|', level.Accepted).ToUpperInvariant(),
        answers = level.Crossword.Length,
        crossword = level.Crossword.Select(Entry),
        challenge_word = level.Challenge is { } challenge ? new[] { Entry(challenge) } : null,
    })));

    /// <summary>
    /// The words must be distinct, since each becomes a key of one object.
    /// </summary>
    public static string Dictionary(IEnumerable<string> words, Lexicon lexicon) => Document('{', '}', words.Select(word =>
        Serialize(word) + ":" + Serialize(new
        {
            word,
            datas = lexicon.MeaningsOf(word).Select(meaning => new { partOfSpeech = meaning.PartOfSpeech, text = meaning.Text }),
        })));

    private static object Entry(Placement p) =>
        new { word = p.Word.ToUpperInvariant(), x = p.X, y = p.Y, axis = p.Across ? 1 : 0 };

    /// <summary>
    /// Taking an object makes the serializer use the runtime type, which anonymous types need.
    /// </summary>
    private static string Serialize(object value) => JsonSerializer.Serialize(value, Options);

    /// <summary>
    /// Line ends are fixed as \n, so the output is the same on every platform.
    /// </summary>
    private static string Document(char open, char close, IEnumerable<string> records) =>
        $"{open}\n{string.Join(",\n", records)}\n{close}\n";
}
