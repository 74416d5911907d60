/*
 * Remembers the dish of the current page and draws it with a DishView, asking the popup for the
 * floor, which must therefore be set before Setup is called.
 */
namespace Zemble.Home;

/// <summary>The large dish on a page of <see cref="PopupFloorInfo"/>.</summary>
public sealed class FoodFloorInfo : Component
{
    private DishView dish = null!;
    private FoodData? food;

    public void Setup(FoodData food, int index, PopupFloorInfo popupFloorInfo)
    {
        this.food = food;
        dish.Show(popupFloorInfo.GetFloorData(), index);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    public FoodData? GetFoodData() => food;

    protected override void BuildTemplate() => dish = DishView.Add(Node, 400);
}
