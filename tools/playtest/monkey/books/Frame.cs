namespace Zemble.Playtest.Monkeys;

/// <param name="Kind">As <see cref="Coverage.KindOf"/> names it.</param>
/// <param name="Row">The name of the node that the control stood on.</param>
/// <param name="Control">It may be gone by the end of the frame.</param>
internal sealed record Tap(string Kind, string Row, Control Control);

/// <summary>The committed save at one moment. A value of the wrong type reads as absent.</summary>
internal sealed class Snapshot(Func<string, object?> read)
{
    public object? this[string key] => read(key);

    public int Int(string key, int fallback = 0) => read(key) is long number ? (int)number : fallback;

    public DateTime? Date(string key) =>
        DateTime.TryParse(read(key) as string, System.Globalization.CultureInfo.InvariantCulture, out var date) ? date : null;

    public T? Record<T>(string key) where T : class => Json.ReadOrNull<T>(read(key) as string ?? "");

    public List<T> List<T>(string key) => Record<List<T>>(key) is { } list && list.TrueForAll(item => item != null) ? list : [];
}

/// <summary>What one frame did: the save before and after it, and the controls that were tapped in it.</summary>
internal sealed class Frame
{
    private readonly Dictionary<string, object?> replaced = [];

    public Frame(Player player)
    {
        Player = player;
        var values = player.Save.Values;
        Now = new Snapshot(key => values.GetValueOrDefault(key));
        Before = new Snapshot(key => replaced.TryGetValue(key, out var old) ? old : Now[key]);
        player.Save.Committing += changes =>
        {
            foreach (var key in changes.Keys) replaced.TryAdd(key, Now[key]);
        };
    }

    public Player Player { get; }

    public Snapshot Before { get; }

    public Snapshot Now { get; }

    public List<Tap> Taps { get; } = [];

    public IReadOnlyCollection<string> WrittenKeys => replaced.Keys;

    /// <summary>A video was watched to its end, and nothing has been had for it yet.</summary>
    public bool HasUnusedVideo { get; set; }

    /// <summary>The furthest that the clock has been; a countdown on the screen may go by it after the clock is put back.</summary>
    public DateTime LatestTime { get => field = field > Time.Now ? field : Time.Now; private set; }

    public bool Changed(string key) => replaced.TryGetValue(key, out var old) && !Equals(old, Now[key]);

    public int Rise(string key) => Changed(key) ? Now.Int(key) - Before.Int(key) : 0;

    public bool Tapped(string kind) => Taps.Exists(tap => tap.Kind == kind);

    public void UseVideo(string purpose)
    {
        Require(HasUnusedVideo, $"{purpose} was had without a video of its own");
        HasUnusedVideo = false;
    }

    public void Require(bool holds, string otherwise)
    {
        if (holds) return;
        var changes = replaced.Keys.Where(Changed).Select(key => $"\n    {key}: {Short(Before[key])} -> {Short(Now[key])}");
        throw new PlaytestException($"{otherwise}. The frame stored:{string.Concat(changes)}");
    }

    /// <summary>Begins the next frame.</summary>
    public void Turn()
    {
        replaced.Clear();
        Taps.Clear();
        LatestTime = LatestTime;
    }

    private static string Short(object? value) => $"{value ?? "nothing"}" is var text && text.Length > 160 ? "..." + text[^160..] : text;
}
