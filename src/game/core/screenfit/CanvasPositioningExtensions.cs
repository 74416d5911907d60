namespace Zemble.Core;

/// <summary>Turns points of the other spaces into positions on a canvas, measured from its centre.</summary>
public static class CanvasPositioningExtensions
{
    public static Vector2 WorldToCanvasPosition(this Node canvas, Vector2 worldPosition, Camera? camera = null) =>
        canvas.ViewportToCanvasPosition((camera ?? Camera.Main).WorldToViewport(worldPosition));

    public static Vector2 ViewportToCanvasPosition(this Node canvas, Vector2 viewportPosition) =>
        (viewportPosition - Anchor.Center) * canvas.Size;

    public static Vector2 ScreenToCanvasPosition(this Node canvas, Vector2 screenPosition) =>
        canvas.ViewportToCanvasPosition(screenPosition / Screen.Size);

    /// <summary>The point in the area's own space if it falls inside the area, and otherwise the screen point.</summary>
    public static Vector2 WorldToScreenSpace(Vector2 worldPos, Camera cam, Node area)
    {
        var screenPoint = cam.WorldToScreen(worldPos);
        var local = area.ScreenToLocal(screenPoint);
        return area.Rect.Contains(local) ? local : screenPoint;
    }
}
