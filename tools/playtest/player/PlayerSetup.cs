namespace Zemble.Playtest;

/// <summary>The circumstances of a scripted run. The same setup and the same actions always give the same run.</summary>
public sealed record PlayerSetup
{
    /// <summary>Shared by all runs, so that each picture is parsed once.</summary>
    public static ContentFolder ShippedContent { get; } = ContentFolder.BesideExecutable();

    public int Seed { get; init; } = 1;

    /// <summary>What the save holds at the start: whole numbers, floats and texts by key.</summary>
    public Dictionary<string, object> Stored { get; init; } = [];

    /// <summary>A save of the caller's own to play on, in place of <see cref="Stored"/> and <see cref="Player.Save"/>.</summary>
    public ISaveFile? SaveFile { get; init; }

    /// <summary>The local time at the start.</summary>
    public DateTime Date { get; init; } = new(2026, 3, 10, 10, 0, 0);

    /// <summary>The window in pixels, which decides the height of the canvas and the size of pictures.</summary>
    public (int Width, int Height) Window { get; init; } = (540, 960);

    public int FrameRate { get; init; } = 30;

    public string Language { get; init; } = "en";

    public bool IsDeveloper { get; init; }

    public Dictionary<string, string> Settings { get; init; } = [];

    public ContentFolder Content { get; init; } = ShippedContent;

    /// <summary>Null for no network.</summary>
    public HttpClient? Http { get; init; }

    public string? DataFolder { get; init; }

    /// <summary>Runs on each new world before it is started, to hand it services of the test's own.</summary>
    public Action<World>? Prepare { get; init; }
}
