namespace Zemble.Core;

/// <summary>The picture of a floor: its chef between two layers of furniture, and its name on the counter.</summary>
public sealed record FloorView(Image Back, Rig Chef, Image Front, Label Nameplate)
{
    public const int Width = 960;
    public const int Height = 433;
    public const float RoofHeight = 190;
    public const float DishSize = 116;

    // Places are measured from the floor's middle, and match the furniture in its pictures.
    public const float ChefY = -130;
    public const float ChefScale = 0.74f;

    private const float DishY = -28;
    private const float NameplateY = -145;

    private static readonly float[] DishX = [-212, -102, 102, 212];

    public static FloorView Add(Node room) =>
        new(AddLayer(room, "Back"), room.Cat(CatLooks.Host, ChefScale).At(0, ChefY), AddLayer(room, "Front"), AddNameplate(room));

    public static Image AddLayer(Node room, string name) => room.Picture(null, Width, Height).Named(name);

    public static Label AddNameplate(Node room) => room.Text("Name", 280, 50, 32).At(0, NameplateY);

    /// <summary>Rests a roof on eaves at this height.</summary>
    public static void AddRoof(Node parent, float eaves) =>
        parent.Picture("home/roof", 1000, RoofHeight).At(0, eaves + RoofHeight / 2 - 2);

    public static Vector2 DishPlace(int dish) => new(DishX[dish], DishY);

    /// <summary>Shows the floor fully furnished.</summary>
    public void Show(FloorData floor)
    {
        (Back.Sprite, Front.Sprite) = (floor.backSprite, floor.frontSprite);
        Chef.Load(Cats.Wearing(CatLooks.ChefOf(floor))).Play(CatClips.Cook);
        Nameplate.Text = floor.name;
    }
}
