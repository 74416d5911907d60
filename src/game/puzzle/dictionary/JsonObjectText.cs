namespace Zemble.Puzzle;

/// <summary>Grows the text of a JSON object without writing its existing members again.</summary>
internal static class JsonObjectText
{
    public const string Empty = "{}";

    /// <summary><paramref name="text"/> must be a well-formed object that has none of the new names.</summary>
    public static string Append<T>(string text, IReadOnlyDictionary<string, T> members)
    {
        if (members.Count == 0) return text;
        var unclosed = text.AsSpan().TrimEnd()[..^1].TrimEnd();
        return string.Concat(unclosed, unclosed[^1] == '{' ? "" : ",", Json.Write(members).AsSpan(1));
    }
}
