/*
 * Builds the view with one hidden floor for each entry in the data, stacked upwards, and the
 * building site after them.
 */
namespace Zemble.Home;

public sealed partial class Restaurant
{
    protected override void BuildTemplate()
    {
        buildingTime = 3.2f;
        View = Node.Child("View").Stretch().Add<RestaurantAnim>();
        for (var index = 0; index < DataManager.Instance.restaurant.lstFloor.Count; index++)
        {
            var node = View.Stack.Child($"Floor {index + 1}").At(0, index * FloorView.Height).Hidden();
            lstFloor.Add(node.Add(new Floor { index = index }));
        }

        site = View.Stack.Child("Site").Add<BuildingSite>();

        // The second floor, or the only one if there is just one.
        var guided = lstFloor[Math.Min(1, lstFloor.Count - 1)];
        (tutFloorRect, tutFoodRect) = (guided.Node, guided.foods[0].Node);
    }
}
