namespace Zemble.Home;

public sealed partial class Floor
{
    public const float Width = 960;
    public const float SlideSeconds = 0.8f;

    // Heights are measured from the floor's middle, and match the furniture in its pictures.
    private const float DishY = -28;
    private const float NameplateY = -145;
    private const float ChefY = -130;
    private const float GuestY = -192;

    private static readonly float[] DishX = [-212, -102, 102, 212];

    /// <summary>The guests keep to the sides, clear of the name and the dishes.</summary>
    private static readonly Vector2[] GuestRanges = [new(-405, -205), new(205, 405)];

    protected override void BuildTemplate()
    {
        (resizeTime, resizeTween) = (SlideSeconds, Ease.OutCubic);
        Node.Sized(Width, Height).CullMargin = 0;
        Node.Pressable(null, OnClickFloor);

        content = Node.Child("Room");
        bgBack = content.Picture(null, Width, Height).Named("Back");
        var chef = CatLooks.Chefs[index % CatLooks.Chefs.Count];
        Guest.Place(content, Guest.CharacterType.Chef, new Vector2(-22, 22), ChefY, 0.74f, chef);
        bgFront = content.Picture(null, Width, Height).Named("Front");
        nameplate = content.Text("Name", 280, 50, 32).At(0, NameplateY);
        foreach (var (id, x) in DishX.Index())
        {
            var dish = content.Child($"Dish {id + 1}").At(x, DishY).Sized(110, Food.Size);
            dish.Pressable(null, () => OnClickFood(id));
            foods.Add(dish.Add<Food>());
        }

        workingFloorContent = Node.Child("Guests");
        foreach (var range in GuestRanges)
            Guest.Place(workingFloorContent, Guest.CharacterType.Guest, range, GuestY, 0.54f);
    }
}
