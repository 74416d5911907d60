namespace Zemble.Playtest.Monkeys;

/// <summary>The last things that happened in a round, for the report of a failure.</summary>
internal sealed class Diary(Player player, Coverage coverage)
{
    private const int Kept = 40;

    private readonly Queue<string> lines = new();

    public void Write(string line)
    {
        lines.Enqueue($"{player.Elapsed,9:0.00}  {line}");
        if (lines.Count > Kept) lines.Dequeue();
    }

    /// <summary>Writes down something that the run should reach, and counts it.</summary>
    public void Reach(string kind, string name, string detail = "")
    {
        Write($"{kind} {name} {detail}");
        coverage.Count(kind, name, onWheel: player.Save.Values.GetValueOrDefault(Const.DRAW_CONTROL) is 1L);
    }

    /// <summary>Makes something show in the counts even if it is never reached.</summary>
    public void Expect(string kind, string name) => coverage.Expect(kind, name);

    public override string ToString() => string.Join('\n', lines);
}
