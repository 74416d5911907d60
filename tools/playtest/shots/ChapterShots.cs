/*
 * Photographs level select, the floor details and the new chapter reveal on one save at level 105.
 * Popups are opened directly through their instances, and each is closed before the next opens.
 */
namespace Zemble.Playtest;

internal sealed class ChapterShots : IShotList
{
    public void Take(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(105));
        player.ArriveHome();
        PopupLevelSelect.Instance.Show(PopupLevelSelect.Frontier, PopupLevelSelect.Frontier);
        player.Wait(1);
        album.Add(player, "level-select");
        PopupLevelSelect.Instance.ShowTutorial();
        player.Wait(0.8f);
        album.Add(player, "level-select-tutorial");
        PopupLevelSelect.Instance.Close();

        PopupFloorInfo.Instance.Show(DataManager.Instance.restaurant.lstFloor[2], 1);
        player.Wait(1);
        album.Add(player, "floor-info");
        // The path accepts only a Close beneath PopupFloorInfo, not one of another popup.
        player.Tap("PopupFloorInfo/Close");

        PopupNewChapter.Instance.Show(isChapterClear: false, foodIndex: 0, chapterId: 2);
        player.Wait(1);
        album.Add(player, "reveal-dish");
        // Moves the same popup on from the dish to the floor.
        player.Tap("Continue");
        player.Wait(3);
        album.Add(player, "reveal-floor");
    }
}
