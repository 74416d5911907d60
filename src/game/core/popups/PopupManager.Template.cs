/*
 * Builds the canvas and fade settings that the rest of PopupManager uses, so it must run before
 * OnServiceCreate reads the canvas's sorting order.
 */
namespace Zemble.PopupSystem;

public sealed partial class PopupManager
{
    protected override void BuildTemplate()
    {
        popupTemplates = [.. GameTemplates.Popups];
        (fadeInTweenType, fadeOutTweenType) = (Ease.OutQuad, Ease.InQuad);
        fadeTweenTime = 0.2f;
        transparentAmount = Palette.Dim.A;

        canvas = Node.Stretch();
        canvas.SortingOrder = Layers.Popups;
        parent = canvas.Child("Popups").Stretch();
        var overlay = parent.Child("Overlay").Stretch().Hidden();
        // Starts clear, so the first ShowFade has an alpha to raise.
        transparent = overlay.Paint(Palette.Dim.WithAlpha(0));
        overlay.Add<Button>(button => button.ShowsHand = false).Clicked += OnClickOverlay;
    }
}
