/*
 * Builds the look of the samples from nodes: outlined shapes, words, buttons and values that
 * refresh. Panel and Raised go through Box, which adds a Shape and hands back the same node so
 * that calls can be chained. Readouts and Status end in LiveText, which pairs a Label with a
 * Refresher that rewrites its text on every update.
 */
namespace Zemble.Samples;

internal static class Widgets
{
    public const float OutlineWidth = 6;

    /// <summary>
    /// Shared by Raised and Caption: the caption's bottom inset equals the lip, so the words centre
    /// on the visible face and not on face and lip together.
    /// </summary>
    private const float LipHeight = 12;

    /// <summary>A child that hangs from the top of its parent, centred.</summary>
    public static Node Row(this Node parent, string name, float top, float width, float height) =>
        parent.Child(name).Pivoted(Anchor.Top).At(Anchor.Top, 0, -top).Sized(width, height);

    public static Node Panel(this Node node, Color face) => node.Box(face, new ShapeStyle { Radius = 36 });

    public static Node Raised(this Node node, Swatch swatch, float radius) =>
        node.Box(swatch.Face, new ShapeStyle { Radius = radius, Lip = swatch.Lip, LipHeight = LipHeight });

    public static Label Text(this Node node, string text, TextStyle style, Color? ink = null) =>
        node.Add<Label>(label => (label.Text, label.Style, label.Color) = (text, style, ink ?? Palette.Ink));

    /// <summary>White outlined words on the face of something <see cref="Raised"/>.</summary>
    public static void Caption(this Node raised, string text, float size) =>
        raised.Child("Caption").Stretch(16, 0, 16, LipHeight).Text(text, new TextStyle(size) { Outline = Palette.Ink }, Color.White);

    public static void Button(this Node node, string caption, Swatch swatch, Action clicked) => node.Add<Button>(button =>
    {
        // Face has to be assigned before the next line reads it. The caption hangs from the face,
        // not from the button's own node.
        button.Face = node.Child("Face").Stretch().Raised(swatch, radius: 44);
        button.Face.Caption(caption, 52);
        button.Clicked += clicked;
    });

    /// <summary>Fills a panel with named values that keep themselves up to date.</summary>
    public static void Readouts(this Node panel, params (string Name, Func<object> Value)[] readouts)
    {
        const float Margin = 30;
        // The panel's size is read once, here, so it must be set beforehand. A panel 330 high with
        // two readouts gets a pitch of (330 - 30) / 2 = 150: rows 120 high at 30 and 180, with 30
        // left below the last.
        var (width, pitch) = (panel.Size.X - 2 * Margin, (panel.Size.Y - Margin) / readouts.Length);
        foreach (var (index, (name, value)) in readouts.Index())
        {
            var row = panel.Row(name, Margin + index * pitch, width, pitch - Margin);
            row.Add<Shape>(shape => (shape.Color, shape.Style) = (Palette.Sand, new ShapeStyle { Radius = 24 }));
            // The name stops at 38% of the row's width and the value starts at 40%, so the two
            // never overlap.
            row.Child("Name").Stretch(30, 0, width * 0.62f, 0).Text(name, new TextStyle(36) { Align = TextAlign.Left });
            row.Child("Value").Stretch(width * 0.4f, 0, 30, 0).LiveText(value, new TextStyle(36) { Align = TextAlign.Right, IsMedium = true });
        }
    }

    /// <summary>A line of figures along the bottom of a panel.</summary>
    public static void Status(this Node panel, Func<object> value) =>
        panel.Child("Status").At(Anchor.Bottom, 0, 44).Sized(panel.Size.X - 80, 50).LiveText(value, new TextStyle(32));

    private static void LiveText(this Node node, Func<object> value, TextStyle style) => node.Add(new Refresher(node.Text("", style), value));

    private static Node Box(this Node node, Color face, ShapeStyle style)
    {
        // The copy overwrites any outline in the caller's style, so each box has the same one.
        node.Add<Shape>(shape => (shape.Color, shape.Style) = (face, style with { Outline = Palette.Ink, OutlineWidth = OutlineWidth }));
        return node;
    }

    private sealed class Refresher(Label label, Func<object> value) : Component
    {
        /// <summary>
        /// The function runs on every update, so keep it cheap and free of side effects.
        /// </summary>
        protected override void OnUpdate() => label.Text = $"{value()}";
    }
}
