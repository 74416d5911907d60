/*
 * Builds a row as a header with a drawer behind it that holds the dish tabs and the level buttons.
 * The node starts at header height, and the drawer stretches with it, so resizing the node is what
 * opens and closes the row. LevelButtonCount must be set before the build, because the height and
 * the buttons are made from it.
 */
namespace Zemble.Screens;

public sealed partial class ItemChapter
{
    public const float HeaderHeight = 136;

    private const float Width = 820;
    private const float TabsHeight = 200;
    private const int Columns = 4;
    private const float ColumnPitch = 194;
    private const float LevelPitch = 122;

    /// <summary>How many levels the floor's longest dish has. Its tabs share one set of buttons.</summary>
    public int LevelButtonCount { get; set; }

    protected override void BuildTemplate()
    {
        minYSize = new Vector2(Width, HeaderHeight);
        // The division rounds up: 10 levels need 3 lines of buttons, which gives 200 + 366 + 16 =
        // 582.
        maxHeight = TabsHeight + LevelPitch * ((LevelButtonCount + Columns - 1) / Columns) + 16;
        Node.Pivoted(Anchor.Top).Size = minYSize;

        var drawer = Node.Card("Drawer", 0, 0).Node.Stretch(left: 8, top: HeaderHeight / 2, right: 8, bottom: 4);
        // Cuts off the tabs and buttons that do not fit while the row is closed or still moving.
        drawer.ClipsChildren = true;
        // The drawer starts halfway down the header; another half puts this origin at the header's
        // lower edge.
        cTrans = drawer.Child("Dishes").At(Anchor.Top, 0, -HeaderHeight / 2);
        var levels = Enumerable.Range(0, LevelButtonCount).Select(AddLevel).ToList();
        for (var i = 0; i < FloorData.DishCount; i++)
        {
            foods.Add(cTrans.Child($"Dish{i}").At(ColumnX(i), -TabsHeight / 2).Add<FoodSelect>(tab => tab.Levels = levels));
        }

        var header = Node.Button("Header", Tone.Cream, Width, HeaderHeight, ShowChapter).At(Anchor.Top, 0, -HeaderHeight / 2).Face!;
        flag = header.Picture(null, 100).At(Anchor.Left, 80, 8);
        padlock = header.Picture("icons/lock", 56).At(Anchor.Left, 122, -18).Node;
        tvName = header.Text("Name", 430, 80, 42).Aligned(TextAlign.Left).At(-30, 6);
        header.Picture("icons/star", 56).At(Anchor.Right, -196, 8);
        tvTotalStar = header.Text("Stars", 140, 60, 38).At(Anchor.Right, -94, 6);
    }

    /// <summary>
    /// Centres four columns on the row: -291, -97, 97 and 291.
    /// </summary>
    private static float ColumnX(int index) => (index % Columns - (Columns - 1) / 2f) * ColumnPitch;

    private ItemLevel AddLevel(int index) =>
        cTrans.Child("Level").At(ColumnX(index), -TabsHeight - LevelPitch * (index / Columns + 0.45f)).Add<ItemLevel>();
}
