namespace Zemble.Home;

/// <summary>A dish on a counter: a silhouette that fills with colour as its levels are won.</summary>
public sealed class Food : Component
{
    public const float Size = 116;

    private Image bgImage = null!;
    private Image foodImage = null!;
    private Label progressTxt = null!;
    private FloorData? floor;
    private int id;

    public void Setup(FloorData floorData, int index)
    {
        (floor, id) = (floorData, index);
        var percent = GetFoodPercent();
        bgImage.Sprite = foodImage.Sprite = floorData.foods[index].sprite;
        foodImage.Fill = percent;
        progressTxt.Text = $"{(int)(percent * 100)}%";
        bgImage.Enabled = progressTxt.Enabled = percent < 1;
    }

    public float GetFoodPercent() => floor?.FoodPercent(id) ?? 0;

    public void Hide() => Node.Active = false;

    protected override void BuildTemplate()
    {
        var face = Node.Child("Face");
        bgImage = face.Picture(null, Size).Colored(Color.Black);
        foodImage = face.Picture(null, Size);
        foodImage.FillOrigin = FillOrigin.Bottom;
        progressTxt = face.Heading("Progress", Size, 48, 32).At(0, 2);
        Node.Get<Button>()?.Face = face;
    }
}
