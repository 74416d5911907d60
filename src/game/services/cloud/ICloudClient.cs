namespace Zemble.Services;

/// <summary>Analytics, remote settings and push messages. A world that is given none uses <see cref="LocalCloud"/>.</summary>
public interface ICloudClient
{
    event EventHandler<string>? TokenReceived;

    event EventHandler<PushMessage>? MessageReceived;

    IRemoteConfig Config { get; }

    /// <summary>Whether the client has all that it needs. The answer may come on any thread.</summary>
    Task<bool> CheckDependencies();

    void LogEvent(string name, EventParameter[]? parameters);

    void SetUserProperty(string name, string value);
}

public sealed record PushMessage(string From);

public interface IRemoteConfig
{
    bool LastFetchSucceeded { get; }

    /// <summary>The texts of keys that the fetched values lack. They last across runs.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>A routine that fetches the values, unless those in force are younger than <paramref name="cacheExpiry"/>.</summary>
    IEnumerator<Wait> Fetch(TimeSpan cacheExpiry);

    /// <summary>Puts the fetched values in force, for this run and the next.</summary>
    void ActivateFetched();

    /// <summary>The value in force, else the default, else an empty text.</summary>
    string Text(string key);
}
