// PENDING home
namespace Zemble.Home;

/// <summary>The "Home" scene.</summary>
public static class HomeScene
{
    public static void Build(Node root)
    {
        root.Child("Restaurant").Stretch().Add<RestaurantManager>();
        root.Child("Interface").Stretch().Add<HomeUIManager>();
        root.Child("Badges").Add<UINotiManager>();
    }
}
