namespace Zemble.Puzzle;

public sealed partial class WordDictionary
{
    private const int PreloadedLevels = 11;
    private const float FirstRetrySeconds = 0.5f;
    private const float RetrySeconds = 1;

    private readonly Dictionary<string, WordMean> dictWord = [];

    /// <summary>The meanings fetched online that <see cref="wordMeanData"/> does not hold yet.</summary>
    private readonly Dictionary<string, WordMean> unsavedMeanings = [];

    /// <summary>The cache in its stored form, kept so that a save only writes out what is new. Null until it has loaded.</summary>
    private string? wordMeanData;

    /// <summary>Hands over a word's meaning: at once if it is cached, later if it can be fetched, and otherwise never.</summary>
    public void GetMean(string? word, Action<WordMean>? callback)
    {
        if (string.IsNullOrEmpty(word)) return;
        word = word.ToLowerInvariant();
        if (dictWord.TryGetValue(word, out var meaning)) callback?.Invoke(meaning);
        else if (DefinitionService.IsConfigured) StartRoutine(FetchMeaning(word, callback));
    }

    /// <summary>Fetches the missing meanings of a level and the next ten, asking again until each has come.</summary>
    public IEnumerator<Wait> PreLoad(int lvl)
    {
        if (!DefinitionService.IsConfigured) yield break;
        while (wordMeanData == null || DataManager.Existing is not { Level.Count: > 0 })
            yield return Wait.Frame;

        var levels = DataManager.Instance.Level.Skip(lvl).Take(PreloadedLevels);
        foreach (var word in levels.SelectMany(level => level.AcceptedWords).Select(word => word.ToLowerInvariant()))
        {
            for (var patience = FirstRetrySeconds; !dictWord.ContainsKey(word); patience = RetrySeconds)
            {
                GetMean(word, null);
                yield return Wait.RealSeconds(patience);
            }
        }
    }

    /// <summary>Safe on any thread. Null unless the text is a whole, sound cache.</summary>
    private static ParsedMeanings? Parse(string? text) =>
        text != null
        && Json.ReadOrNull<Dictionary<string, WordMean>>(text) is { } words
        && words.Values.All(meaning => meaning?.datas.TrueForAll(data => data != null) == true)
            ? new ParsedMeanings(text, words)
            : null;

    private IEnumerator<Wait> LoadMeanings()
    {
        var (stored, content) = (Prefs.GetString(KEY_MEAN), App.Content);
        var parsing = Task.Run(() => Parse(stored) ?? Parse(content.ReadText(ContentFiles.Dictionary)));

        // A scripted run must not depend on the pace of a thread, so it takes the result in the very next frame.
        do
            yield return Wait.Frame;
        while (!parsing.IsCompleted && !World.Options.IsSimulated);

        var parsed = parsing.Result ?? new ParsedMeanings(JsonObjectText.Empty, []);
        wordMeanData = parsed.Text;
        dictWord.EnsureCapacity(parsed.Words.Count);
        foreach (var (word, meaning) in parsed.Words)
        {
            if (!dictWord.TryAdd(word, meaning)) unsavedMeanings.Remove(word);
        }
    }

    private IEnumerator<Wait> FetchMeaning(string word, Action<WordMean>? callback)
    {
        var request = DefinitionService.Ask(word);
        while (!request.IsDone)
            yield return Wait.Frame;
        if (DefinitionService.Read(word, request) is not { } meaning || !dictWord.TryAdd(word, meaning)) yield break;
        unsavedMeanings[word] = meaning;
        callback?.Invoke(meaning);
    }

    /// <summary>False while the cache is still loading, when a save would shrink the stored one.</summary>
    private bool SaveMeanings()
    {
        if (wordMeanData == null) return false;
        wordMeanData = JsonObjectText.Append(wordMeanData, unsavedMeanings);
        unsavedMeanings.Clear();
        // An empty cache is not worth storing: it would stand in for the built-in meanings from then on.
        if (dictWord.Count > 0) Prefs.SetString(KEY_MEAN, wordMeanData);
        return true;
    }

    private sealed record ParsedMeanings(string Text, Dictionary<string, WordMean> Words);
}
