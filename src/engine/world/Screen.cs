namespace Zemble.Engine;

/// <summary>
/// The three spaces, all with y up. Canvas points have their origin at the centre; screen points are the same units
/// from the bottom left; world points are canvas points divided by <see cref="UnitsPerWorld"/>.
/// </summary>
public static class Screen
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    /// <summary>Beyond this a window gets bars above and below, since the backgrounds end here.</summary>
    public const float MaxHeight = 2400;

    public const float UnitsPerWorld = 192;

    public static Vector2 Size => World.Current.Stage.SizeDelta;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Vector2 WorldToScreen(Vector2 world) => world * UnitsPerWorld + Size / 2;

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - Size / 2) / UnitsPerWorld;
}
