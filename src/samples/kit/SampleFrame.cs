/*
 * Lays out a sample's window from fixed measures and hands back the empty panel, which
 * Sample.Start passes to the scene's own Build. The panel's height and the number of key rows push
 * the log down, and the log takes what is left of the screen. A taller panel or more rows of keys
 * therefore leave less room for log lines.
 */
namespace Zemble.Samples;

/// <summary>What every window has, from the top: title, summary, the scene's panel, the keys and the log.</summary>
internal static class SampleFrame
{
    private const float Margin = 40;
    private const float Gap = 24;
    private const float Width = Screen.ReferenceWidth - 2 * Margin;
    private const float PanelTop = 290;
    private const int KeysInRow = 2;
    private const float KeyPitch = 76;

    /// <summary>Returns the scene's panel.</summary>
    public static Node Build(Node canvas, Sample sample)
    {
        canvas.Child("Backdrop").Stretch().Add<Shape>(shape => shape.Color = Palette.Peach);
        canvas.Row("Title", 30, 760, 116).Raised(Palette.Coral, radius: 40).Caption(sample.Title, 62);
        canvas.Row("Summary", 158, Width, 120).Text(sample.Summary, new TextStyle(34) { IsMedium = true });
        var panel = canvas.Row("Panel", PanelTop, Width, sample.PanelHeight).Panel(Palette.Cream);

        var keysTop = PanelTop + sample.PanelHeight + Gap;
        // Rounds up, so 5 keys take (5 + 1) / 2 = 3 rows; without keys one row is kept for the
        // message.
        var keyRows = Math.Max(1, (sample.Keys.Count + KeysInRow - 1) / KeysInRow);
        BuildKeys(canvas.Row("Keys", keysTop, Width, keyRows * KeyPitch), sample);

        var logTop = keysTop + keyRows * KeyPitch + Gap / 2;
        // The size repeats the margins of the stretch below, and the two must change together.
        var log = new LogPanel(new Vector2(Width, Screen.ReferenceHeight - logTop - Margin));
        canvas.Child("Log").Stretch(Margin, logTop, Margin, Margin).Add(log);
        return panel;
    }

    private static void BuildKeys(Node keys, Sample sample)
    {
        const float CapWidth = 190;
        const float ColumnWidth = Width / KeysInRow;
        if (sample.Keys.Count == 0) keys.Text("This sample has no keys.", new TextStyle(32) { IsMedium = true });
        foreach (var (index, (key, does)) in sample.Keys.Index())
        {
            var entry = keys.Child(key).Pivoted(Anchor.TopLeft).Sized(ColumnWidth, KeyPitch - 12);
            // Index 3 goes to column 1 and row 1: one column width across and 76 down, as y falls
            // towards the bottom.
            entry.At(Anchor.TopLeft, index % KeysInRow * ColumnWidth, -(index / KeysInRow) * KeyPitch);
            entry.Child("Cap").Stretch(right: ColumnWidth - CapWidth).Raised(Palette.Sky, radius: 18).Caption(key, 32);
            entry.Child("Does").Stretch(left: CapWidth + 18, right: 10).Text(does, new TextStyle(32) { Align = TextAlign.Left });
        }
    }
}
