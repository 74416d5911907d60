/*
 * Builds the nodes of one cell that the other halves of the class switch, tint and animate. The
 * pictures hang under one face node, drawn at CellLooks.Size, so SetSizeAndPosition fits a cell to
 * the grid by scaling that node alone. The clips find their targets by the names Face, Halo and
 * Letter, so these must match CellLooks.
 */
namespace Zemble.Puzzle;

public sealed partial class CellLetter
{
    public Image imgBg = null!;
    public Node mCenter = null!;

    private readonly Color highlight = Color.Hex("#8f7f86");
    private readonly Clip activeChoose = CellLooks.Choose;
    private Node face = null!;
    private Rig spLetter = null!;
    private Image alpha = null!;
    private Label tvLetter = null!;
    private Animator mAnim = null!;
    private Image gemObj = null!;
    private Node adsOnj = null!;
    private Button touch = null!;

    protected override void BuildTemplate()
    {
        const float Size = CellLooks.Size;
        Node.Name = "Cell";
        // Two names for one node: effects start from mCenter, while scaling goes through face.
        mCenter = face = Node.Child(CellLooks.Face).Sized(Size, Size);
        imgBg = face.Picture(CellLooks.Closed, Size);

        adsOnj = face.Child("Video");
        adsOnj.Picture(CellLooks.TileIn(Tone.Gold), Size).Fit = ImageFit.Origin;
        adsOnj.Picture("icons/video", 60).At(0, 4).Node.Pulse(0.14f, 1);

        face.Picture("board/halo", Size).Named(CellLooks.Halo);
        gemObj = face.Picture(CellLooks.OneGem, 58).At(0, -2).Named("Gem");
        spLetter = face.Child("Tile").Add<Rig>();
        tvLetter = face.Text(CellLooks.Letter, Size, Size, 62).At(0, 4).Colored(Color.White);
        // Starts fully transparent; Shake fades it in and out again.
        alpha = face.Picture("board/flash", Size).Colored(Color.White.WithAlpha(0));

        mAnim = Node.Add<Animator>().With(CellLooks.Idle, CellLooks.Appear, CellLooks.ShowLetter, activeChoose);
        touch = Node.Add<Button>(button => button.ShowsHand = false);
        touch.Clicked += TouchCell;
    }
}
