/*
 * Paints the sky and fills it with clouds, balloons and a bird. Clouds and balloons hang on
 * Scenery, which the intro scrolls and the camera watches, whereas the bird sits on the sky's own
 * node and keeps its place near the top.
 */
namespace Zemble.Home;

public sealed partial class BackGround
{
    /// <summary>How many world units the clouds sink over the longest scroll.</summary>
    public const float CameraClimb = 8;

    private static readonly (int Picture, float X, float Y, float Drift, float Seconds)[] Clouds =
    [
        (1, -400, -260, 90, 30), (2, 380, -90, -110, 36), (0, -370, 300, 120, 34), (1, 420, 470, -100, 28),
        (2, -300, 660, -130, 40), (0, 270, 850, 140, 38), (1, -380, 1080, 110, 32), (2, 350, 1290, -120, 36),
        (0, -330, 1500, 130, 42), (1, 330, 1720, -90, 30), (2, -260, 1930, 120, 38), (0, 340, 2170, -110, 34),
    ];

    /// <summary>
    /// Over 7 seconds the bird covers 1440 units at an even pace, with 21 wing beats, or three a
    /// second. AnimHome starts the clip by its name, so both must share that constant.
    /// </summary>
    private static readonly Clip Flight = new Clip(AnimHome.ClipName, 7)
        .Keys("bird", Channel.X, (0, 0), (7, 1440, Ease.Linear))
        .Swing("bird", Channel.Y, 0, 46, times: 6)
        .Swing("bird", Channel.Rotation, 10, -8, times: 6)
        .Swing("bird", Channel.ScaleY, 1, 0.82f, times: 21);

    private static readonly RigData Bird = new([new Bone("bird", X: -780, Sprite: "home/bird")], [], [Flight]) { Reach = 800 };

    protected override void BuildTemplate()
    {
        // The world position at which SetUp places the scenery on start.
        firstPoint = new Vector2(0, -3);
        Node.Paint(Color.Hex("#6ec3ff"), new ShapeStyle { FadeTo = Color.Hex("#d9f0ff") });
        Scenery = Node.Child("Scenery");
        foreach (var (picture, x, y, drift, seconds) in Clouds)
        {
            var cloud = Scenery.Picture($"home/cloud-{picture}", 0).At(x, y);
            // Replaces the size of 0 given above with the picture's own.
            cloud.SetNativeSize();
            cloud.Node.Looping(new Clip("drift", seconds).Swing(Clip.Self, Channel.X, 0, drift)).Add<CloudElement>();
        }

        Scenery.Picture("home/balloon", 120, 180).At(400, 500).Node.Bob(36, 7);
        Scenery.Picture("home/balloon", 120, 180).At(-310, 1560).Node.Bob(36, 8);

        var bird = Node.Child("Bird").At(Anchor.Top, 0, -230).Scaled(0.85f).Add<Rig>().Load(Bird);
        // A time of 11 means a replay every 12 seconds, which leaves 5 seconds of empty sky after
        // each 7-second flight.
        bird.Node.Add<AnimHome>(decoration => (decoration.skeleton, decoration.time) = (bird, 11));
    }
}
