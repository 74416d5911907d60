/*
 * Describes the chest's bones and its three clips as data for a Rig. Both lids are in the
 * skeleton, and the clips show one or the other by alpha. They animate only the body and the lids,
 * which leaves the root's scale free for the code that places the chest.
 */
namespace Zemble.Screens;

/// <summary>The chest, 300 units across, with its origin in the middle.</summary>
public static class ChestRig
{
    public const string Closed = "idle";
    public const string Opening = "box";
    public const string Open = "box2";

    /// <summary>The bone to scale.</summary>
    public const string Root = "root";

    /// <summary>
    /// The moment both lids swap, in one step. It falls between the squash at 0.45 s and the
    /// stretch at 0.58 s, so the lid seems to burst off.
    /// </summary>
    private const float LidOff = 0.5f;

    /// <summary>
    /// The body's -124 and the parts' 274 add up to 150, so each part sits at (-150, 150), a corner
    /// of a 300-unit square around the root.
    /// </summary>
    public static RigData Data { get; } = new(
        [
            new(Root),
            new("body", Root, 0, -124),
            new("openLid", "body", -150, 274, "items/chest-lid-open"),
            new("base", "body", -150, 274, "items/chest-base"),
            new("lid", "body", -150, 274, "items/chest-lid"),
        ],
        [],
        [
            new Clip(Closed, 2.6f) { Loops = true }
                .Hold("openLid", Channel.Alpha, 0)
                .Keys("body", Channel.Rotation, (2, 0), (2.1f, 7), (2.25f, -7), (2.4f, 4), (2.55f, 0)),
            new Clip(Opening, 0.9f)
                .Keys("body", Channel.Rotation, (0, 0), (0.08f, 7), (0.18f, -7), (0.28f, 6), (0.38f, 0))
                .Keys("body", Channel.ScaleY, (0.25f, 1), (0.45f, 0.8f), (0.58f, 1.15f), (0.9f, 1, Ease.OutBack))
                .Keys("body", Channel.ScaleX, (0.25f, 1), (0.45f, 1.12f), (0.58f, 0.93f), (0.9f, 1, Ease.OutBack))
                .Keys("lid", Channel.Alpha, (0, 1), (LidOff, 0, Ease.Step))
                .Keys("openLid", Channel.Alpha, (0, 0), (LidOff, 1, Ease.Step)),
            new Clip(Open, 1.8f) { Loops = true }
                .Hold("lid", Channel.Alpha, 0)
                .Swing("body", Channel.ScaleY, 1, 1.03f),
        ]);
}
