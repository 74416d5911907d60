/*
 * Builds the scrolling building: skyline, street, floor stack and roof all hang from one tower
 * node, which is the scroll view's content. Heights are measured up from the tower's bottom edge.
 * The roof is left at height zero here; SetStoreys, reached through TopOut or RaiseRoof, later
 * moves it to the eaves and resizes the tower to match.
 */
namespace Zemble.Home;

public sealed partial class RestaurantAnim
{
    private const float StreetLevel = 480;
    private const float LogoAboveEaves = 216;

    /// <summary>The sky above the eaves when the view is at its top. Two floors then just fill the shortest screen.</summary>
    private const float Headroom = Screen.ReferenceHeight - StreetLevel - 2 * FloorView.Height;

    private static readonly ParticleStyle ChimneySmoke = new("fx/puff", Count: 3, Lifetime: 3.6f)
    {
        Colors = [Color.White.WithAlpha(0.85f)],
        Size = 36,
        Speed = (26, 36),
        Direction = (85, 105),
        Spin = 20,
        EndScale = 2.2f,
        IsStream = true,
    };

    protected override void BuildTemplate()
    {
        // The bottom pivot keeps the street in place when SetStoreys changes the tower's height.
        tower = Node.Child("Tower").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0);
        scroll = Node.Add<ScrollView>(view => view.Content = tower);
        Drag = tower.Add<UIElementMove>();

        // Centred on 828 and 700 high, the picture starts at 478 and so overlaps the street's top
        // edge by 2 units.
        tower.Picture("home/skyline", Screen.ReferenceWidth, 700).At(Anchor.Bottom, 0, StreetLevel + 348);
        tower.Picture("home/street", Screen.ReferenceWidth, StreetLevel).At(Anchor.Bottom, 0, StreetLevel / 2);
        Stack = tower.Child("Floors").At(Anchor.Bottom, 0, StreetLevel + FloorView.Height / 2f);

        roof = tower.Child("Roof").At(Anchor.Bottom, 0, 0);
        roof.CullMargin = Headroom;
        roof.Child("Smoke").At(300, 186).Add<Particles>(smoke => smoke.Style = ChimneySmoke);
        FloorView.AddRoof(roof, 0);
        RoofLogo = roof.Logo(TypeCheck.Logo2).At(0, LogoAboveEaves);
        RoofLogo.Child("Host").At(0, 70).Sized(600, 300).Pressable(null, () => RestaurantManager.Instance.SoundGround());
        workingPet = roof.Child("Ledge");
        Guest.Place(workingPet, Guest.CharacterType.Engineer, new Vector2(-420, 420), 20, 0.46f, CatLooks.Engineer);
    }
}
