namespace Zemble.Home;

/// <summary>A dish on a counter: a silhouette that fills with colour as its levels are won.</summary>
public sealed class Food : Component
{
    private DishView dish = null!;
    private FloorData? floor;
    private int id;

    private Image bgImage => dish.Mask;

    private Label progressTxt => dish.Progress;

    public void Setup(FloorData floorData, int index)
    {
        (floor, id) = (floorData, index);
        dish.Show(floorData, index);
    }

    public float GetFoodPercent() => floor?.FoodPercent(id) ?? 0;

    public void Hide() => Node.Active = false;

    protected override void BuildTemplate()
    {
        dish = DishView.Add(Node, FloorView.DishSize);
        bgImage.Color = Color.Black;

        // High enough to clear the heads of the guests who walk by.
        progressTxt.At(0, 2);
        Node.Get<Button>()?.Face = dish.Root;
    }
}
