/*
 * Builds one floor's room from back to front: rear layer, chef, front layer, nameplate and dishes,
 * with the guests in a node of their own on top. The index must be set before this runs, because
 * it picks the chef.
 */
namespace Zemble.Home;

public sealed partial class Floor
{
    public const float SlideSeconds = 0.8f;

    private const float GuestY = -192;

    /// <summary>The guests keep to the sides, clear of the name and the dishes.</summary>
    private static readonly Vector2[] GuestRanges = [new(-405, -205), new(205, 405)];

    protected override void BuildTemplate()
    {
        (resizeTime, resizeTween) = (SlideSeconds, Ease.OutCubic);
        Node.Sized(FloorView.Width, FloorView.Height).CullMargin = 0;
        Node.Pressable(null, OnClickFloor);

        content = Node.Child("Room");
        bgBack = FloorView.AddLayer(content, "Back");
        var chef = CatLooks.ChefOf(DataManager.Instance.restaurant.lstFloor[index]);
        Guest.Place(content, Guest.CharacterType.Chef, new Vector2(-22, 22), FloorView.ChefY, FloorView.ChefScale, chef);
        bgFront = FloorView.AddLayer(content, "Front");
        nameplate = FloorView.AddNameplate(content);
        foreach (var id in Enumerable.Range(0, FloorData.DishCount))
        {
            var dish = content.Child($"Dish {id + 1}").Sized(110, FloorView.DishSize);
            dish.AnchoredPosition = FloorView.DishPlace(id);
            // Comes before Food is added, because Food looks for a button on its node while it
            // builds and gives it the dish as its face.
            dish.Pressable(null, () => OnClickFood(id));
            // A dish's place in this list is its index in the floor's data.
            foods.Add(dish.Add<Food>());
        }

        workingFloorContent = Node.Child("Guests");
        foreach (var range in GuestRanges)
            Guest.Place(workingFloorContent, Guest.CharacterType.Guest, range, GuestY, 0.54f);
    }
}
