using System.Globalization;

namespace Zemble.Core;

/// <summary>Flags, counts, dates and records in the preference store. A key that holds rubbish reads as an absent one.</summary>
public static class Stored
{
    private const string DateFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fffffff";

    /// <summary>A stored 1 is on, and any other number is off.</summary>
    public static bool GetFlag(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>A number of things, which cannot be negative.</summary>
    public static int GetCount(string key, int fallback = 0) => Prefs.GetInt(key, fallback) is >= 0 and var count ? count : fallback;

    /// <summary>A local date and time, or null if the key holds none.</summary>
    public static DateTime? GetDate(string key) =>
        DateTime.TryParseExact(Prefs.GetString(key), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;

    /// <summary>Stores a local date and time in a form that no culture reads differently.</summary>
    public static void SetDate(string key, DateTime date) =>
        Prefs.SetString(key, date.ToString(DateFormat, CultureInfo.InvariantCulture));

    public static T? GetJson<T>(string key)
        where T : class => Json.ReadOrNull<T>(Prefs.GetString(key, ""));

    /// <summary>A stored JSON array, or null if the key holds none or one with a null in it.</summary>
    public static List<T>? GetList<T>(string key) =>
        GetJson<List<T>>(key) is { } list && list.TrueForAll(item => item is not null) ? list : null;

    public static void SetJson<T>(string key, T value) => Prefs.SetString(key, Json.Write(value));
}
