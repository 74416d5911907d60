using System.Globalization;

namespace Zemble.Playtest.Monkeys;

/// <summary>The committed save at one moment. A value of the wrong type reads as absent.</summary>
internal sealed class Snapshot(Func<string, object?> read)
{
    public object? this[string key] => read(key);

    public int Int(string key, int fallback = 0) => read(key) is long number ? (int)number : fallback;

    public DateTime? Date(string key) =>
        DateTime.TryParse(read(key) as string, CultureInfo.InvariantCulture, out var date) ? date : null;

    public T? Record<T>(string key) where T : class => Json.ReadOrNull<T>(read(key) as string ?? "");

    public List<T> List<T>(string key) => Record<List<T>>(key) is { } list && list.TrueForAll(item => item != null) ? list : [];
}
