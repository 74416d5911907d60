/*
 * Fetches settings in two stages: Fetch parses a document into a pending dictionary, and
 * ActivateFetched moves it to the store, where Text reads it. Lookups therefore keep their old
 * answers until activation. Fetch is a routine, so LastFetchSucceeded tells of it only once it has
 * run to its end.
 */
using System.Text.Json;

namespace Zemble.Services;

/// <summary>One flat JSON object, from the address in the settings or else from the shipped file.</summary>
public sealed class RemoteConfig : IRemoteConfig
{
    public const string AddressSetting = "remoteConfigAddress";
    public const int MostBytes = 64 * 1024;

    private const string ShippedFile = "remote-config.json";
    private const string DefaultsKey = "remote_config_defaults";
    private const string ActiveKey = "remote_config_active";
    private const string ActivatedAtKey = "remote_config_time";

    private Dictionary<string, string>? fetched;

    public bool LastFetchSucceeded { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => Stored.SetJson(DefaultsKey, values);

    public IEnumerator<Wait> Fetch(TimeSpan cacheExpiry)
    {
        if (App.Settings.WebAddress(AddressSetting) is not { } address)
        {
            // Taken before the background work starts, so that the lambda need not look it up from
            // there.
            var content = App.Content;
            var reading = World.Current.RunInBackground(() => content.ReadText(ShippedFile));
            while (!reading.IsCompleted)
                yield return Wait.Frame;
            // Reading the Result of a failed task would throw; null makes it an unsuccessful fetch
            // instead.
            Accept(reading.IsCompletedSuccessfully ? reading.Result : null);
        }
        else if (Time.Now - Stored.GetDate(ActivatedAtKey) is { Ticks: >= 0 } age && age < cacheExpiry && Read(ActiveKey) is not null)
        {
            // Age counts from the last activation. With an expiry of 12 hours, values activated 3
            // hours ago spare the request; a negative age, after the clock was set back, does not.
            LastFetchSucceeded = true;
        }
        else
        {
            var request = WebRequest.Get(address, sizeLimit: MostBytes);
            while (!request.IsDone)
                yield return Wait.Frame;
            Accept(request.Text);
        }
    }

    public void ActivateFetched()
    {
        if (fetched is null)
            return;
        Stored.SetJson(ActiveKey, fetched);
        Stored.SetDate(ActivatedAtKey, Time.Now);
        fetched = null;
    }

    /// <summary>
    /// A missing key gives null and falls through to the next source, but an empty text in the
    /// active set hides the default.
    /// </summary>
    public string Text(string key) => Read(ActiveKey)?.GetValueOrDefault(key) ?? Read(DefaultsKey)?.GetValueOrDefault(key) ?? "";

    private static Dictionary<string, string>? Read(string key) => Stored.GetJson<Dictionary<string, string>>(key);

    /// <summary>A value that is no text keeps its JSON, so a number works and anything odd is skipped rather than defaulted.</summary>
    private static string TextOf(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        }
        catch (InvalidOperationException)
        {
            // Half of a surrogate pair is well-formed JSON, but not a text.
            return "";
        }
    }

    /// <summary>
    /// Replaces whatever is pending, so a document that cannot be read also drops values that were
    /// fetched but not activated. Those in force stay.
    /// </summary>
    private void Accept(string? document)
    {
        fetched = Json.ReadOrNull<Dictionary<string, JsonElement>>(document ?? "")
            ?.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value));
        LastFetchSucceeded = fetched is not null;
    }
}
