// PENDING home
namespace Zemble.Home;

/// <summary>The home screen's main panel.</summary>
public sealed partial class RestaurantManager : MenuPanel
{
    public Restaurant restaurant = null!;
    public Button btnPlay = null!;
    public Button btnMembership = null!;
    public Button btnGift = null!;
    public static RestaurantManager Instance => Held<RestaurantManager>.Required;
    /// <summary>
    /// Null while no panel is held, which lets a caller test for the panel where Instance demands
    /// one.
    /// </summary>
    public static RestaurantManager? Existing => Held<RestaurantManager>.Existing;
    public void ActiveMemberShip() { }
    /// <summary>
    /// Registers the panel with the holder that both Instance and Existing read, so neither can
    /// find it before this has run.
    /// </summary>
    protected override void OnCreate() => Held<RestaurantManager>.Hold(this);

    protected override void BuildTemplate()
    {
        restaurant = Node.Child("restaurant").Add<Restaurant>();
        btnPlay = Node.Child("btnPlay").Add<Button>();
        btnMembership = Node.Child("btnMembership").Add<Button>();
        btnGift = Node.Child("btnGift").Add<Button>();
    }
}
