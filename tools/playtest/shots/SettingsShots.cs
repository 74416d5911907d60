/*
 * Walks one player through the settings, rating, profile and developer popups. The order matters,
 * since a shot starts from the popup that the one before left open.
 */
namespace Zemble.Playtest;

internal sealed class SettingsShots : IShotList
{
    public void Take(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(105).Storing(Const.SAGA, 1240) with { IsDeveloper = true });
        // Taps the controls in order with a single wait after the last, so a leading "Close"
        // clears the former popup before the next opens.
        void Shoot(string name, params string[] taps)
        {
            foreach (var control in taps) player.Tap(control);
            player.Wait(0.4f);
            album.Add(player, name);
        }

        player.ArriveHome();
        Shoot("settings", "Settings");
        Shoot("settings-changed", "Wheel", "Vibration", "Music");
        Shoot("rating", "Rate");
        Shoot("rating-thanks", "Star 4");
        Shoot("profile", "PopupSettingMenu/Close", "Profile");
        Shoot("developer", "PopupUserProfile/Close", "Developer");
        Shoot("developer-refusal", "Set", "Gems/Add");
        player.Tap("PopUpCheat/Close");
        PopupSetting.Instance.Show(onHide: null);
        player.Step();
        Shoot("settings-older", "PopupSetting/Sound");
    }
}
