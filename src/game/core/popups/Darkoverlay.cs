/*
 * Carries taps on its node to GlobalEventManager, whose overlay events in turn enable or disable
 * the graphic alone, not the node or its button.
 */
namespace Zemble.PopupSystem;

/// <summary>Makes a screen's dim graphic tappable, and lets the analytics hub switch it on and off.</summary>
public sealed class Darkoverlay : Component
{
    private Graphic? imgOverlay;

    public void OnTouchOverlay() => GlobalEventManager.Existing?.OnTouchOverlay();

    protected override void OnStart()
    {
        var btnOverlay = Node.Get<Button>() ?? Node.Add<Button>();
        btnOverlay.Face = null;
        btnOverlay.Clicked += OnTouchOverlay;
        imgOverlay = Node.Get<Graphic>();
        // With no hub alive at this moment nothing is subscribed and nothing retries, so the hub
        // must exist before this node starts.
        GlobalEventManager.Existing?.ActiveOverlay += ShowImage;
        GlobalEventManager.Existing?.DeactiveOverlay += HideImage;
    }

    protected override void OnDestroy()
    {
        GlobalEventManager.Existing?.ActiveOverlay -= ShowImage;
        GlobalEventManager.Existing?.DeactiveOverlay -= HideImage;
    }

    private void ShowImage() => imgOverlay?.Enabled = true;

    private void HideImage() => imgOverlay?.Enabled = false;
}
