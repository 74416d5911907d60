namespace Zemble.Engine;

/// <summary>Rich text that wraps, and then shrinks, to fit its node's rectangle.</summary>
public sealed class Label : Graphic
{
    private readonly RasterSlot slot = new();
    private (string, TextStyle, Font?, Vector2) laidOutFor;
    private TextLayout? layout;
    private TextPainting? painting;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(40);

    /// <summary>The font for the words that Inter cannot write.</summary>
    public Font? Font { get; set; }

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => RichText.WithoutTags(Text);

    /// <summary>The size that the text had to shrink to.</summary>
    public float FittedSize => LayoutIn(Node.Size).FontSize;

    /// <summary>The room that the text takes up in its box.</summary>
    public Vector2 TextSize => LayoutIn(Node.Size).Size;

    private bool GrowsDown { get; set; }

    /// <summary>From now on the node's height follows the text, which no longer shrinks for want of it.</summary>
    public Label FitHeight()
    {
        GrowsDown = true;
        Node.Add<HeightFitter>();
        return this;
    }

    internal override void Draw(Renderer renderer, in DrawState state, in Rect rect)
    {
        if (Text.Length == 0 || !rect.Inflate(Style.Size).Transform(state.Matrix).Overlaps(state.Clip)) return;
        var text = LayoutIn(rect.Size);
        var ink = Color.WithAlpha(1);
        if (painting?.Layout != text || painting.Ink != ink) painting = new TextPainting(Text, Style, Font, ink, text);
        var spare = rect.Size - text.Size - new Vector2(2 * Style.Inset, 0);
        var corner = rect.Min + new Vector2(Style.Inset + spare.X * (int)Style.Align / 2, Style.StartsAtTop ? spare.Y : spare.Y / 2);
        renderer.DrawPainting(slot, painting, new Rect(corner, text.Size), state, Color.White.WithAlpha(Color.A));
    }

    private TextLayout LayoutIn(Vector2 box)
    {
        if (GrowsDown) box.Y = float.MaxValue;
        if (layout != null && laidOutFor == (Text, Style, Font, box)) return layout;
        laidOutFor = (Text, Style, Font, box);
        return layout = new TextLayout(Text, Style, Font, box, World.Shared<InlineSprites>());
    }

    private sealed class HeightFitter : Layout
    {
        public override void Arrange() => Node.Size = Node.Size with { Y = Node.Get<Label>()!.TextSize.Y };
    }
}
