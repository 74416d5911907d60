namespace Zemble.Core;

/// <summary>The paw that shows the player where to press. Its tip is at its node's origin.</summary>
public static class PointingPaw
{
    public const string Tap = "tap";

    private const float PawSize = 300;

    private static readonly RigData Data = new(
        [new Bone("ripple"), new Bone("wrist") { Rotation = 25 }],
        [],
        [
            new Clip(Tap, 1) { Loops = true }
                .Keys("wrist", Channel.Y, (0, -46), (0.35f, -8, Ease.InQuad), (0.55f, -8), (1, -46))
                .Keys("wrist", Channel.Scale, (0.2f, 1), (0.4f, 0.9f), (0.8f, 1))
                .Keys("ripple", Channel.Scale, (0.35f, 0), (0.9f, 1, Ease.OutCubic))
                .Keys("ripple", Channel.Alpha, (0.5f, 1), (0.95f, 0)),
        ]);

    public static Rig Paw(this Node parent, string name = "Paw") => parent.Child(name).Add<Rig>(rig =>
    {
        rig.Load(Data).AutoPlay = Tap;
        rig.Bone("ripple").Picture("fx/ring", 220);
        rig.Bone("wrist").Picture("items/hand", PawSize).At(0, -PawSize / 2);
    });
}
