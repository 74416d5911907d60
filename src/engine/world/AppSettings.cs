using System.Text.Json;

namespace Zemble.Engine;

/// <summary>The addresses and keys of settings.json: one flat object of texts.</summary>
public sealed class AppSettings(IReadOnlyDictionary<string, string> values)
{
    public static AppSettings Empty { get; } = new(new Dictionary<string, string>());

    /// <summary>Reads the file; no file means no settings.</summary>
    public static AppSettings Load(string path)
    {
        if (!File.Exists(path)) return Empty;
        try
        {
            return new AppSettings(JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? []);
        }
        catch (JsonException fault)
        {
            // The parser's own message may quote the file, and the file holds keys.
            throw new StartupException($"{path} is not a JSON object of texts (line {fault.LineNumber + 1}).");
        }
    }

    /// <summary>The setting, or null when it is absent or blank.</summary>
    public string? Text(string name) => values.TryGetValue(name, out var value) && !string.IsNullOrWhiteSpace(value) ? value : null;

    /// <summary>The setting when it is an http or https address, else null.</summary>
    public Uri? WebAddress(string name) =>
        Uri.TryCreate(Text(name), UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
