/*
 * Draws an animated pointing hand from one shared rig description of three bones and three looping
 * clips. Paw loads that description into a new rig under the given parent, hangs one picture on
 * each bone and starts with the tap clip. The public constants are the clips' names.
 */
namespace Zemble.Core;

/// <summary>The paw that shows the player where to press. Its tip is at its node's origin.</summary>
public static class PointingPaw
{
    public const string Tap = "tap";

    /// <summary>A stroke to the right, again and again.</summary>
    public const string Swipe = "swipe";

    /// <summary>Pressed down, for a paw that its owner drags about.</summary>
    public const string Hold = "hold";

    private const float PawSize = 300;
    /// <summary>
    /// Moves wrist and trail alike between 0.3 and 1.1 seconds, so the streak keeps up with the
    /// paw.
    /// </summary>
    private const float SwipeLength = 640;

    /// <summary>
    /// Bone names here must match those in Paw. The swipe's wrist is transparent at both ends of
    /// the loop, which hides its jump from 640 back to 0.
    /// </summary>
    private static readonly RigData Data = new(
        [new Bone("trail"), new Bone("ripple"), new Bone("wrist") { Rotation = 25 }],
        [],
        [
            new Clip(Tap, 1) { Loops = true }
                .Hold("trail", Channel.Alpha, 0)
                .Keys("wrist", Channel.Y, (0, -46), (0.35f, -8, Ease.InQuad), (0.55f, -8), (1, -46))
                .Keys("wrist", Channel.Scale, (0.2f, 1), (0.4f, 0.9f), (0.8f, 1))
                .Keys("ripple", Channel.Scale, (0.35f, 0), (0.9f, 1, Ease.OutCubic))
                .Keys("ripple", Channel.Alpha, (0.5f, 1), (0.95f, 0)),
            new Clip(Swipe, 1.5f) { Loops = true }
                .Keys("wrist", Channel.X, (0.3f, 0), (1.1f, SwipeLength))
                .Keys("wrist", Channel.Scale, (0, 1.1f), (0.3f, 0.9f), (1.1f, 0.9f), (1.4f, 1.1f))
                .Keys("wrist", Channel.Alpha, (0, 0), (0.15f, 1), (1.2f, 1), (1.45f, 0))
                .Keys("trail", Channel.X, (0.3f, 0), (1.1f, SwipeLength))
                .Keys("trail", Channel.ScaleX, (0.3f, 0), (0.8f, 1), (1.3f, 0))
                .Keys("ripple", Channel.Scale, (0.15f, 0), (0.6f, 0.8f, Ease.OutCubic))
                .Keys("ripple", Channel.Alpha, (0.3f, 1), (0.6f, 0)),
            new Clip(Hold, 1) { Loops = true }
                .Hold("trail", Channel.Alpha, 0)
                .Hold("wrist", Channel.Scale, 0.9f)
                .Swing("ripple", Channel.Scale, 0.6f, 0.72f),
        ]);

    public static Rig Paw(this Node parent, string name = "Paw") => parent.Child(name).Add<Rig>(rig =>
    {
        rig.Load(Data).AutoPlay = Tap;
        // Spans -390 to 30 around its bone, so it stretches out mostly behind the rightward
        // stroke.
        rig.Bone("trail").Picture(new Sprite("fx/streak").Recolored(Color.White, Tone.Gold.Face), 420, 70).At(-180, 0);
        rig.Bone("ripple").Picture(new Sprite("fx/ring").Recolored(Color.White, Tone.Gold.Face), 220);
        // Lowered by half its size, 150, so the picture's top edge meets the bone's origin, about
        // which it tilts and shrinks.
        rig.Bone("wrist").Picture("items/hand", PawSize).At(0, -PawSize / 2);
    });
}
