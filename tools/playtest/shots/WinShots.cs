/*
 * Photographs how a level ends: the win card and its replay, a finished dish with its chest, and
 * the pause and lose popups. Each scene takes a player from InLevel, and timed waits pick moments
 * out of the running animations.
 */
namespace Zemble.Playtest;

internal sealed class WinShots : IShotList
{
    public void Take(Album album)
    {
        TakeWin(album);
        TakeChest(album);
        TakePauseAndLose(album);
    }

    /// <summary>
    /// Hands over a player already in its level; the caller must dispose it.
    /// </summary>
    private static Player InLevel(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup.Storing(Const.SHOW_AD, 0).Storing(Const.GEM, 243));
        player.StartLevel();
        return player;
    }

    private static void TakeWin(Album album)
    {
        using var player = InLevel(album.Setup.AtLevel(58));
        player.WinLevel();
        GameReward.Booster(BOOSTER_TYPE.Supermeow, 3).Grant();
        PopupWin.Instance.HandleChangeBee();
        // The waits add up, so the three pictures fall at about 1, 2.3 and 4.9 after the card is
        // changed.
        player.Wait(1);
        album.Add(player, "win-opening");
        player.Wait(1.3f);
        album.Add(player, "win-stars-fly");
        player.Wait(2.6f);
        album.Add(player, "win");
        player.Tap("PopupWin/Replay");
        player.StartLevel();
        player.WinLevel();
        player.Wait(3.2f);
        album.Add(player, "win-again");
    }

    private static void TakeChest(Album album)
    {
        using var player = InLevel(album.Setup.AtLevel(20));
        player.WinLevel();
        player.Wait(4);
        album.Add(player, "win-dish-done");
        // The chest picture waits until Claim can be tapped, not for a fixed time.
        player.WaitUntil(() => player.CanTap("PopupWin/Claim"));
        player.Wait(0.4f);
        album.Add(player, "win-chest");
    }

    private static void TakePauseAndLose(Album album)
    {
        using var player = InLevel(album.Setup.AtLevel(3));
        player.Tap("Pause");
        player.Wait(1);
        album.Add(player, "pause");
        // The HUD is shown by hand over the pause popup for the gem burst, and hidden again before
        // Resume is tapped.
        ItemEffect.Instance.ShowHUD(false, true);
        ItemEffect.Instance.CollectGem(30);
        player.Wait(0.35f);
        album.Add(player, "gem-burst");
        ItemEffect.Instance.HideHUD();
        player.Tap("PopupPause/Resume");
        player.Wait(1);
        GlobalSetting.Instance.ActiveAds();
        // Shows the lose popup directly, so the level needn't be played to a loss.
        PopupLose.Instance.Show(isRevived: false);
        player.Wait(4);
        album.Add(player, "lose");
    }
}
