/*
 * Checks layout on tall screens, camera shake and curve sampling, each in a bare game or on plain
 * vectors. The first two build nodes by hand, run the clock briefly and compare positions.
 */
namespace Zemble.Tests.Core;

public class ScreenFitTests
{
    /// <summary>
    /// The shift starts at a height of 2160 for a width of 1080. Beyond it the viewport shrinks to
    /// 2160 / height, so 2400 gives 0.9.
    /// </summary>
    [Theory]
    [InlineData(2159, 0, 1)]
    [InlineData(2160, -40, 1)]
    [InlineData(2400, -40, 0.9f)]
    public void OnlyTallScreensShiftTheInterfaceAndCutTheViewport(int height, float shift, float viewportHeight)
    {
        using var game = new BareGame();
        game.World.Resize(1080, height);
        var canvas = Scenes.Spawn("Canvas").Stretch();
        var bar = canvas.Child("Bar").At(0, 100).Add<ResponsiveUI>(fit => fit.anchor = new Vector2(0, -40));
        // One world unit is 192 canvas units here, so (1, -2) becomes (192, -384). It is measured
        // before CameraAuto can alter the camera.
        var before = canvas.WorldToCanvasPosition(new Vector2(1, -2));
        Camera.Main.Node.Add<CameraAuto>();
        game.Run(0.1);

        Assert.Equal(100 + shift, bar.Node.AnchoredPosition.Y);
        Assert.Equal(viewportHeight, Camera.Main.Viewport.Height, 0.001f);
        Assert.InRange(Vector2.Distance(new Vector2(192, -384), before), 0, 0.01f);
    }

    [Fact]
    public void OverlappingShakesEndWhereTheCameraBegan()
    {
        using var game = new BareGame();
        var shake = Scenes.Spawn("Camera").At(5, 7).Add<CameraShake>();
        shake.Vibrate(0.5f, 0.4f);
        game.Run(0.1);
        // Starts while the first shake has the camera displaced. Taking that place as the resting
        // point would leave the camera off (5, 7) for good.
        shake.Vibrate(0.5f, 0.4f);
        game.Run(0.2);
        Assert.NotEqual(new Vector2(5, 7), shake.Node.LocalPosition);
        game.Run(0.1);
        Assert.Equal(new Vector2(5, 7), shake.Node.LocalPosition);
    }

    [Fact]
    public void ACurveRepeatsItsStartAndStopsShortOfItsEnd()
    {
        var curve = BezierPath.CreateCurve([Vector3.Zero, Vector3.UnitX, 2 * Vector3.UnitX, 3 * Vector3.UnitX], 10);
        // The control points are evenly spaced, so x is 3t. Ten segments give eleven points: 0
        // twice, then steps of 0.3 up to 2.7, never 3.
        Assert.Equal([0, 0, 3, 6, 9, 12, 15, 18, 21, 24, 27], curve.Select(point => (int)Math.Round(point.X * 10)));
    }
}
