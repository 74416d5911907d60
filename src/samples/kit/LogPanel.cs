namespace Zemble.Samples;

/// <summary>The latest log lines, numbered so that a repeated line can be seen to be new.</summary>
/// <param name="size">The least room it will have; a stretched node does not know its size while its scene is built.</param>
internal sealed class LogPanel(Vector2 size) : Component
{
    private const float Padding = 16;
    private const float RowHeight = 62;
    private const float NumberWidth = 96;

    private readonly Queue<(int Number, LogLevel Level, string Text)> latest = new();
    private readonly List<(Label Number, Label Text)> rows = [];
    private int written;

    protected override void BuildTemplate()
    {
        Node.Panel(Palette.Ink);
        var width = size.X - 2 * Padding;
        for (var top = Padding; top + RowHeight <= size.Y - Padding / 2; top += RowHeight)
        {
            var row = Node.Row("Line", top, width, RowHeight);
            rows.Add((
                row.Child("Number").Stretch(right: width - NumberWidth).Text("", new TextStyle(28), Palette.Toast),
                row.Child("Text").Stretch(left: NumberWidth).Text("", new TextStyle(30) { Align = TextAlign.Left, IsMedium = true })));
        }

        (rows[0].Text.Text, rows[0].Text.Color) = ("Nothing has been logged yet.", Palette.Toast);
    }

    protected override void OnCreate() => World.Logged += Append;

    protected override void OnDestroy() => World.Logged -= Append;

    private void Append(LogLevel level, string message)
    {
        latest.Enqueue((++written, level, message));
        if (latest.Count > rows.Count) latest.Dequeue();
        foreach (var (row, line) in rows.Zip(latest))
        {
            row.Number.Text = $"{line.Number}";
            row.Text.Text = line.Text;
            row.Text.Color = line.Level switch
            {
                LogLevel.Info => Palette.Cream,
                LogLevel.Warning => Palette.Gold.Face,
                _ => Palette.Coral.Face,
            };
        }
    }
}
