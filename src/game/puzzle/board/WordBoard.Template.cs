/*
 * Lays out the board: a stretched tray, a faint corner picture, and the inset container whose size
 * MeasureGrid divides into cells.
 */
namespace Zemble.Puzzle;

public sealed partial class WordBoard
{
    private const float TrayPadding = 22;

    private readonly Template cellSample = Template.Of<CellLetter>();
    private readonly float maxLetterSize = 190;
    /// <summary>
    /// Seconds from one cell to the next in BuildLayout: 50 cells take about 0.9 seconds.
    /// </summary>
    private readonly float delayTimeShowCell = 0.018f;

    private Node containTrans = null!;
    private Image bgImage = null!;

    protected override void BuildTemplate()
    {
        Node.Picture(new Sprite("board/tray") { Border = 64 }, 0).Node.Stretch();
        bgImage = Node.Picture("board/paws", 170).At(Anchor.BottomRight, -115, 110);
        bgImage.Node.Alpha = 0.13f;
        containTrans = Node.Child("Grid").Stretch(TrayPadding, TrayPadding, TrayPadding, TrayPadding);
    }
}
