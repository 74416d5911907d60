namespace Zemble.Puzzle;

/// <summary>The requests to, and the answers of, the online service that defines the words which the cache lacks.</summary>
public static class DefinitionService
{
    public const string AddressSetting = "dictionaryAddress";
    public const string KeySetting = "dictionaryKey";

    /// <summary>Far more than a few definitions need, and little enough to parse within a frame.</summary>
    public const int LargestAnswer = 64 * 1024;

    private const string limit = "3";
    private const string sourceDictionaries = "wiktionary";
    private const bool includeRelated = false;
    private const bool useCanonical = true;
    private const bool includeTags = false;

    public static bool IsConfigured => Address != null;

    private static Uri? Address => App.Settings.WebAddress(AddressSetting);

    private static string? keyApi => App.Settings.Text(KeySetting);

    internal static WebRequest Ask(string word)
    {
        var root = Address!.GetLeftPart(UriPartial.Path).TrimEnd('/');
        var query = $"?limit={limit}&includeRelated={includeRelated}&sourceDictionaries={sourceDictionaries}"
            + $"&useCanonical={useCanonical}&includeTags={includeTags}&api_key={Uri.EscapeDataString(keyApi ?? "")}";
        var address = new Uri($"{root}/v4/word.json/{Uri.EscapeDataString(word)}/definitions{query}");
        return WebRequest.Get(address, sizeLimit: LargestAnswer);
    }

    /// <summary>The meaning in a finished request, last definition first; null if there is none.</summary>
    internal static WordMean? Read(string word, WebRequest request)
    {
        if (!request.Succeeded) return null;
        Log.Info(WithoutKey(request.Text));
        if (Json.ReadOrNull<List<WordData>>(request.Text) is not { } definitions || definitions.Contains(null!)) return null;
        foreach (var definition in definitions) definition.text = definition.text.Replace("<xref>", "").Replace("</xref>", "");
        definitions.RemoveAll(definition => string.IsNullOrWhiteSpace(definition.text));
        definitions.Reverse();
        return definitions.Count == 0 ? null : new WordMean { word = word, datas = definitions };
    }

    // A service may well quote the request in its answer.
    private static string WithoutKey(string text) =>
        keyApi is { } key ? text.Replace(key, "***").Replace(Uri.EscapeDataString(key), "***") : text;
}
