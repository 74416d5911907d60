namespace Zemble.PopupSystem;

public sealed partial class PopupManager
{
    /// <summary>The sorting order of the popup canvas.</summary>
    public const int CanvasOrder = 200;

    protected override void BuildTemplate()
    {
        popupTemplates = [.. GameTemplates.Popups];
        (fadeInTweenType, fadeOutTweenType) = (Ease.OutQuad, Ease.InQuad);
        fadeTweenTime = 0.2f;
        transparentAmount = 0.72f;

        canvas = Node.Stretch();
        canvas.SortingOrder = CanvasOrder;
        parent = canvas.Child("Popups").Stretch();
        var overlay = parent.Child("Overlay").Stretch().Hidden();
        transparent = overlay.Add<Shape>(dim => dim.Color = Color.Hex("#2a1820").WithAlpha(0));
        overlay.Add<Button>(button => button.ShowsHand = false).Clicked += OnClickOverlay;
    }
}
