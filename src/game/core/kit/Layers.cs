namespace Zemble.Core;

/// <summary>The sorting orders of the game's canvases, from back to front. A scene's own screen has order 0.</summary>
public static class Layers
{
    public const int UI = 0;
    public const int Banner = 80;
    public const int Tutorial = 150;
    public const int Popups = 200;

    /// <summary>The floating gem counter and whatever flies to it.</summary>
    public const int Rewards = 300;

    public const int Toasts = 400;
    public const int FullScreenAds = 500;
    public const int TapMarks = 900;
}
