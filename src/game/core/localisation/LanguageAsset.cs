namespace Zemble.Core;

/// <summary>A language that the game offers.</summary>
/// <param name="name">Its name in English.</param>
/// <param name="lang_code">The title of its column in the localisation table.</param>
/// <param name="isoCode">The two letters by which a device names it.</param>
/// <param name="glyphs">For a script that the shipped font lacks, characters that a font of the system must have.</param>
/// <param name="region">How font families that come in regional forms name the right one.</param>
public sealed class LanguageAsset(string name, string lang_code, string isoCode, string? glyphs = null, string? region = null)
{
    // Searching the system's fonts is slow, so it is done only for a language that is wanted.
    private readonly Lazy<Font?> systemFont = new(() => glyphs is null ? null : Fonts.FindCovering(glyphs, region));

    public static IReadOnlyList<LanguageAsset> All { get; } =
    [
        new("English", GameLanguage.English, "en"),
        new("Chinese", "ZH", "zh", "简体中文设置关卡继续", "SC"),
        new("French", "FR", "fr"),
        new("German", "DE", "de"),
        new("Italian", "IT", "it"),
        new("Japanese", "JP", "ja", "日本語あそぶレベル続", "JP"),
        new("Korean", "KR", "ko", "한국어설정레벨", "KR"),
        new("Portuguese", "PT", "pt"),
        new("Russian", "RU", "ru"),
        new("Spanish", "ES", "es"),
        new("Vietnamese", "VI", "vi"),
    ];

    public string name { get; } = name;

    public string lang_code { get; } = lang_code;

    public string isoCode { get; } = isoCode;

    /// <summary>Null when the shipped font will do, or when the system has none that would.</summary>
    public Font? font => systemFont.Value;

    /// <summary>Every label can hold rich text, so one font serves both kinds.</summary>
    public Font? tm_font => font;

    public bool CanBeShown => glyphs is null || font is not null;
}
