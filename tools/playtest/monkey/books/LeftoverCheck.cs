/*
 * Compares the open popups with the scene and popup noted at the last check, and times how long
 * the floating counter stays up with no popup open.
 */
namespace Zemble.Playtest.Monkeys;

/// <summary>Fails when something outstays what it belongs to: a popup its scene, or the floating counter its popups.</summary>
internal sealed class LeftoverCheck
{
    private const double GraceSeconds = 5;

    private string? scene;
    private BasePopup? popupOfScene;
    private double lastPopup;

    public void Check(Frame frame)
    {
        var popups = PopupManager.Existing?.OpenPopups ?? [];
        // This must come before the fields are overwritten, since it needs the previous scene and
        // its popup.
        if (scene != Scenes.ActiveName && popups.Contains(popupOfScene))
            throw frame.Failure($"{popupOfScene!.GetType().Name} was left behind by the scene {scene}");
        (scene, popupOfScene) = (Scenes.ActiveName, popups.FirstOrDefault(popup => popup is not PopupSceneSwitch));

        // An open popup restarts the grace period, so the counter may stay for just under 5
        // seconds after the last one.
        if (popups.Count > 0) lastPopup = frame.Player.Elapsed;
        var hasCounter = ItemEffect.Existing is { hubHUD.Node.IsLive: true };
        frame.Require(!hasCounter || frame.Player.Elapsed - lastPopup < GraceSeconds, "The floating gem counter was left behind");
    }
}
