/*
 * Stands for one dish among the tabs of an ItemChapter row. The row calls SetUpData and then Init,
 * which selects at most one tab. Selecting a tab has the row deselect the others, lights the
 * outline and writes this dish's levels into the buttons.
 */
namespace Zemble.Screens;

/// <summary>One dish's tab in a floor's row. The selected tab fills the row's level buttons.</summary>
public sealed class FoodSelect : Component
{
    private const float Diameter = 168;

    private Shape outlineCircle = null!;
    private DishView dish = null!;
    private FloorData floor = null!;
    private PopupLevelSelect popupManager = null!;
    private ItemChapter itemChapter = null!;
    private int id;
    private bool isSelected;

    /// <summary>
    /// The same list is given to each tab of the row, so the buttons show whichever dish was
    /// assigned last.
    /// </summary>
    public IReadOnlyList<ItemLevel> Levels { get; set; } = [];

    public void SetUpData(FloorData floorData, PopupLevelSelect popup, ItemChapter row) =>
        (floor, popupManager, itemChapter) = (floorData, popup, row);

    /// <summary><paramref name="foodID"/> is the dish to select in the current row; every other row selects its first.</summary>
    public void Init(int index, bool isCurrentChapter, int foodID)
    {
        id = index;
        // Cleared first, since OnSelected returns early on a selected tab and would leave the
        // buttons with their old levels.
        OnDeselected();
        dish.Show(floor, id);
        // A dish whose first level lies beyond the game's last is hidden. It must have at least
        // one level, or the index fails.
        Node.Active = floor.DishLevels(id)[0] <= DataManager.Instance.Level.Count;
        if (Node.Active && id == (isCurrentChapter ? foodID : 0)) OnSelected();
    }

    public void OnSelected()
    {
        if (isSelected) return;
        itemChapter.OnSelectFood(id);
        isSelected = outlineCircle.Enabled = true;
        AssignLevel();
    }

    public void OnDeselected() => isSelected = outlineCircle.Enabled = false;

    public void AssignLevel()
    {
        var numbers = floor.DishLevels(id);
        foreach (var (i, button) in Levels.Index())
        {
            // With 6 levels and 8 buttons the last two are hidden, as is any button whose number
            // exceeds the game's level count.
            button.Node.Active = i < numbers.Count && numbers[i] <= DataManager.Instance.Level.Count;
            if (button.Node.Active) button.Init(numbers[i], popupManager);
        }
    }

    protected override void BuildTemplate()
    {
        var face = Node.Sized(Diameter, Diameter).Child("Face");
        face.Box("Plate", Diameter, Diameter, Palette.Cream, Kit.Outlined(ShapeStyle.Round) with { Outline = Palette.Sand });
        outlineCircle = face.Box("Selected", Diameter, Diameter, Tone.Gold.Face, Kit.Outlined(ShapeStyle.Round));
        dish = DishView.Add(face, 124);
        Node.Pressable(face, OnSelected);
    }
}
