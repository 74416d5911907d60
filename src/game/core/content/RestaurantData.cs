namespace Zemble.Core;

/// <summary>The restaurant's floors, from the ground up.</summary>
public sealed class RestaurantData
{
    public List<FloorData> lstFloor = [];

    /// <summary>The floors passed, plus the floor of the highest level reached.</summary>
    public int NumberFloorUnlocked => lstFloor.Count(floor => floor.FloorUnlock);

    public float SpeedEarn => lstFloor.Sum(floor => floor.NumberFoodUnlock);
}
