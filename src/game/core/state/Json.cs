using System.Text.Json;

namespace Zemble.Core;

/// <summary>The game's one JSON dialect: public fields and properties, under their own names, with enums as numbers.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a document. A blank or null one gives null; a malformed one throws <see cref="JsonException"/>.</summary>
    public static T? Read<T>(string text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Reads a document, or gives null if it is not a <typeparamref name="T"/>. A list may still hold nulls.</summary>
    public static T? ReadOrNull<T>(string text)
        where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
