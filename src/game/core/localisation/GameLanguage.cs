using System.Text;

namespace Zemble.Core;

/// <summary>The fixed labels' texts in the player's language: the stored choice, else the device's, else English.</summary>
public sealed class GameLanguage : PersistentService<GameLanguage>
{
    public const string English = "EN";
    public const string MissingText = "empty!!";

    /// <summary>Raised when a language has been set.</summary>
    public Action? evtChangeFont;

    /// <summary>The localisation table.</summary>
    public TextFile? asset;

    public IReadOnlyList<LanguageAsset> langs = LanguageAsset.All;
    public string default_code = English;

    private Dictionary<string, Dictionary<string, string>> dictionary = [];
    private Dictionary<string, string>? dict;
    private LanguageAsset? lang;

    public static bool DefaultLanguage => Existing is { } language && language.crr_lang_code == language.default_code;

    public static Font? Font => Existing?.lang?.font;

    public static Font? TMFont => Existing?.lang?.tm_font;

    public string crr_lang_code { get; private set; } = "";

    public static string Get(string key)
    {
        if (Existing?.dict?.GetValueOrDefault(key) is { } text)
            return text;
        Log.Warning("[GameLanguage]: key(" + key + ") is empty value");
        return MissingText;
    }

    /// <summary>Reads a table into each language's texts by key. Cells stand as they are, and a key's first row wins.</summary>
    public static Dictionary<string, Dictionary<string, string>> ParseTable(string text)
    {
        var rows = text.Split('\n').Select(line => line.Split(';')).ToList();
        var codes = rows[0][1..];
        var table = codes.Distinct().ToDictionary(code => code, _ => new Dictionary<string, string>());
        foreach (var cells in rows.Skip(1))
        {
            foreach (var (code, cell) in codes.Zip(cells.Skip(1)))
                table[code].TryAdd(cells[0], UTF8TOUnicode(cell));
        }
        return table;
    }

    public static string UnicodeToUTF8(string text) => Reencode(text, Encoding.Unicode, Encoding.UTF8);

    public static string UTF8TOUnicode(string text) => Reencode(text, Encoding.UTF8, Encoding.Unicode);

    /// <summary>A code without a column keeps the texts as they were.</summary>
    public void SetLanguage(string lang_code)
    {
        crr_lang_code = lang_code;
        if (!dictionary.TryGetValue(lang_code, out var texts))
            return;
        dict = texts;
        if (langs.FirstOrDefault(candidate => candidate.lang_code == lang_code) is not { } record)
            return;
        lang = record;
        Prefs.SetString(Const.SETTING_LANG, lang_code);
        evtChangeFont.Raise();
    }

    protected override void BuildTemplate() => asset ??= TextFile.Load(ContentFiles.Localisation);

    protected override void OnServiceCreate()
    {
        dictionary = ParseTable(asset?.Text ?? "");
        var stored = Prefs.GetString(Const.SETTING_LANG);
        SetLanguage(Usable(langs.FirstOrDefault(record => record.lang_code == stored)) ?? Usable(DeviceLanguage()) ?? default_code);
    }

    private static string Reencode(string text, Encoding from, Encoding to) =>
        to.GetString(Encoding.Convert(from, to, from.GetBytes(text)));

    private LanguageAsset? DeviceLanguage()
    {
        var record = langs.FirstOrDefault(candidate => candidate.isoCode == App.Platform.Language);
        Log.Info("System Language: " + (record?.name ?? App.Platform.Language));
        return record;
    }

    /// <summary>The language's code, if it has both a column and a font.</summary>
    private string? Usable(LanguageAsset? record) =>
        record is not null && dictionary.ContainsKey(record.lang_code) && record.CanBeShown ? record.lang_code : null;
}
