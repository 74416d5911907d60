// PENDING home
namespace Zemble.Core;

public static class CanvasPositioningExtensions
{
    public static Vector2 WorldToCanvasPosition(this Node canvas, Vector2 worldPosition) => worldPosition * 192;
}
