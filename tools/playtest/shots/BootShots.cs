/*
 * Photographs the loading screen, then, once home has settled, the scene switch while it closes
 * and one second later.
 */
namespace Zemble.Playtest;

internal sealed class BootShots : IShotList
{
    public void Take(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(6));
        player.Wait(1.6f);
        album.Add(player, "loading");
        player.WaitUntil(() => Scenes.ActiveName == Const.SCENE_HOME);
        player.Wait(4);
        PopupSceneSwitch.Instance.SwitchToScene(Const.SCENE_GAME);
        player.Wait(0.2f);
        album.Add(player, "transition-closing");
        player.Wait(1);
        album.Add(player, "transition");
    }
}
