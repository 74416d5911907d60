// PENDING home
namespace Zemble.Home;

/// <summary>The stack of floors on the home screen.</summary>
public sealed partial class Restaurant : SingletonComponent<Restaurant>
{
    public Node tutFoodRect = null!;
    public Node tutFloorRect = null!;
    public Node tutProfitRect = null!;
    public readonly List<Floor> lstFloor = [];
    public bool isBuilding;
    public void InitRestaurant() { }

    protected override void BuildTemplate()
    {
        tutFoodRect = Node.Child("tutFoodRect");
        tutFloorRect = Node.Child("tutFloorRect");
        tutProfitRect = Node.Child("tutProfitRect");
    }
}
