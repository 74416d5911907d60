/*
 * On creation, stores the playing area in a View shared through the world, where gameView reads
 * it, then letterboxes the camera on a narrow screen.
 */
namespace Zemble.Core;

/// <summary>Cuts the camera's viewport down to the reference shape on a very tall screen.</summary>
public sealed class CameraAuto : Component
{
    private const float NarrowestScreen = 0.5f;

    public Camera? cameraGameplay;
    public float defaultOrthoSize = 5;
    public float referHeight = 1024;
    public float referWidth = 512;

    /// <summary>The playing area in world units.</summary>
    public static Rect gameView => World.Current.Shared<View>().Bounds;

    public void Reset() => cameraGameplay ??= Node.Get<Camera>();

    protected override void OnCreate()
    {
        Reset();
        var camera = cameraGameplay ?? Camera.Main;
        var (ratio, ratio1) = (referWidth / referHeight, Screen.Width / Screen.Height);
        // Only the width comes from the reference shape: 0.5 * 5 gives 2.5 by default.
        var half = new Vector2(ratio * defaultOrthoSize, camera.OrthographicSize);
        World.Shared<View>().Bounds = new Rect(-half, 2 * half);
        // At the default ratio, a 400 by 1000 screen gives 0.4, hence a viewport 0.8 high starting
        // at 0.1.
        if (ratio1 < NarrowestScreen)
            camera.Viewport = new Rect(0, (1 - ratio1 / ratio) / 2, 1, ratio1 / ratio);
    }

    private sealed class View
    {
        public Rect Bounds { get; set; }
    }
}
