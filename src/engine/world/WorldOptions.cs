namespace Zemble.Engine;

/// <summary>What a world is given from outside. The defaults are offline, silent and keep nothing.</summary>
public sealed record WorldOptions
{
    public required ContentFolder Content { get; init; }

    public required IWallClock Clock { get; init; }

    public ISaveFile Save { get; init; } = new MemorySave();

    public ILogSink Log { get; init; } = new MemoryLog();

    public IPlatform Platform { get; init; } = new NullPlatform();

    public AppSettings Settings { get; init; } = AppSettings.Empty;

    /// <summary>Null means no network: every request fails at once.</summary>
    public HttpClient? Http { get; init; }

    /// <summary>Where files other than the save may be written; null when the world must leave none.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    public string Version { get; init; } = "1.0.0";

    public bool IsDeveloper { get; init; }

    public bool HasAudioOutput { get; init; }

    /// <summary>Time is stepped by a script rather than by a real clock.</summary>
    public bool IsSimulated { get; init; }
}
