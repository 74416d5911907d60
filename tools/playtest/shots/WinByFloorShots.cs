/*
 * Reads the floor list from one short-lived player, then starts a new player per floor and wins a
 * level there.
 */
namespace Zemble.Playtest;

/// <summary>Each floor's level-complete card with its chef, on that floor's longest dish name.</summary>
internal sealed class WinByFloorShots : IShotList
{
    public void Take(Album album)
    {
        List<FloorData> floors;
        using (var reader = new Player(ZembleGame.Start, album.Setup.AtLevel(1)))
            floors = DataManager.Instance.restaurant.lstFloor;

        foreach (var floor in floors)
        {
            // Index keeps each dish's position, which DishLevels needs. On a tie the first wins:
            // name lengths 5, 9, 9 give 1. A floor without foods would throw.
            var dish = floor.foods.Index().MaxBy(food => food.Item.name.Length).Index;
            using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(floor.DishLevels(dish)[0]).Storing(Const.SHOW_AD, 0));
            player.StartLevel();
            player.WinLevel();
            player.WaitUntil(() => player.CanTap("PopupWin/Replay"));
            album.Add(player, $"win-floor-{floor.id}");
        }
    }
}
