namespace Zemble.Playtest.Monkeys;

/// <param name="Kind">As <see cref="Coverage.KindOf"/> names it.</param>
/// <param name="Row">The name of the node that the control stood on.</param>
/// <param name="Control">It may be gone by the end of the frame.</param>
internal sealed record Tap(string Kind, string Row, Control Control);

/// <summary>What one frame did: the save before and after it, and the controls that were tapped in it.</summary>
internal sealed class Frame
{
    private const int LongestValue = 160;

    private static readonly TimeSpan CountdownSlack = TimeSpan.FromSeconds(3);

    private readonly Dictionary<string, object?> replaced = [];
    private DateTime latestTime;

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

    /// <summary>Whether a countdown to this time may have ended. One on the screen runs on when the clock is put back.</summary>
    public bool HasReached(DateTime? time) => time <= Time.Now + CountdownSlack || time <= latestTime + CountdownSlack;

    public bool Changed(string key) => replaced.TryGetValue(key, out var old) && !Equals(old, Now[key]);

    public int Rise(string key) => Changed(key) ? Now.Int(key) - Before.Int(key) : 0;

    public (List<T> Before, List<T> Now) Lists<T>(string key) => (Before.List<T>(key), Now.List<T>(key));

    public bool Tapped(string kind) => Taps.Exists(tap => tap.Kind == kind);

    public void UseVideo(string purpose)
    {
        Require(HasUnusedVideo, $"{purpose} was had without a video of its own");
        HasUnusedVideo = false;
    }

    public void Require(bool holds, string otherwise)
    {
        if (!holds) throw Failure(otherwise);
    }

    public PlaytestException Failure(string what)
    {
        var changes = replaced.Keys.Where(Changed).Select(key => $"\n    {key}: {Short(Before[key])} -> {Short(Now[key])}");
        return new PlaytestException($"{what}. The frame stored:{string.Concat(changes)}");
    }

    /// <summary>Begins the next frame.</summary>
    public void Turn()
    {
        replaced.Clear();
        Taps.Clear();
        if (Time.Now > latestTime) latestTime = Time.Now;
    }

    private static string Short(object? value) =>
        $"{value ?? "nothing"}" is var text && text.Length > LongestValue ? "..." + text[^LongestValue..] : text;
}
