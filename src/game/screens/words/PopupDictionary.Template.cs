/*
 * Builds the page that ShowWord fills: the word on its plate, the meaning in a scrolling list, and
 * a pager wired to PrevWord and NextWord. Later children are drawn over earlier ones, so the order
 * of the calls decides what covers what.
 */
namespace Zemble.Screens;

public sealed partial class PopupDictionary
{
    private Label tvWord = null!;
    private Label tvContain = null!;
    private Label tvNumber = null!;
    private ScrollView scroll = null!;
    private Button btnNext = null!;
    private Button btnPrev = null!;

    protected override void BuildTemplate()
    {
        var panel = this.Frame("dictionary_title", 1090, Close, Tone.Plum).Panel;

        // The cat is drawn first, so that it looks over the edge of the page.
        panel.Cat(CatLooks.Wizard, 0.85f).At(-275, 150);
        var plate = panel.Box("Plate", 520, 140, Tone.Tile.Face, Kit.Raised(Tone.Tile, 44, lip: 16)).At(125, 335).Node;
        tvWord = plate.Heading("Word", 460, 100, 80, Tone.Tile.Lip).At(0, 6);

        var paper = Kit.Raised(Tone.Cream, 36) with { Highlight = 0 };
        var page = panel.Box("Page", 780, 540, Color.Hex("#fffdf8"), paper).At(0, -55).Node;
        // Added before the list, so that the meaning is drawn over it.
        page.Picture("icons/book", 190).At(Anchor.BottomRight, -130, 115).Node.Alpha = 0.14f;
        scroll = page.List("Meaning", 760, 500).At(0, 7);
        scroll.Content!.Get<GridLayout>()!.Padding = new Vector2(0, 28);
        // The height starts at 0 and follows the text, which lets a long meaning scroll.
        tvContain = scroll.Content.Paragraph("Text", 690, 0, 44).Aligned(TextAlign.Left, atTop: true).FitHeight();

        (btnPrev, tvNumber, btnNext) = panel.Pager(-425, PrevWord, NextWord);
    }
}
