/*
 * Holds the looping animations of the cat rig, written as keys, swings and holds on bones that are
 * addressed by name. Begin starts a clip by hiding the facial features it does not use, Blink and
 * Hop add a whole movement, and All chains on the rest. Cats makes its face bones from Features
 * and gives All to each rig, so the bone names used here have to match those in its table.
 */
namespace Zemble.Core;

/// <summary>What every cat can do. All of them loop.</summary>
public static class CatClips
{
    /// <summary>
    /// The names are constants because Cat uses one as the default value of a parameter, which the
    /// language allows only for constants.
    /// </summary>
    public const string Idle = "idle";
    public const string Move = "move";
    public const string Wave = "wave";
    public const string Cook = "cook";
    public const string Jump = "jump";
    public const string Cheer = "cheer";
    public const string Sad = "sad";
    public const string Hammer = "hammer";

    /// <summary>A raised arm turns what it holds back outwards by this much.</summary>
    private const float PropAwayFromFace = -80;

    /// <summary>
    /// Each of these names is both a bone and a picture: Cats turns "eyes-open" into a bone of that
    /// name that shows cat/eyes-open. Renaming one means renaming its picture.
    /// </summary>
    private const string EyesOpen = "eyes-open";
    private const string EyesClosed = "eyes-closed";
    private const string EyesHappy = "eyes-happy";
    private const string EyesSad = "eyes-sad";
    private const string Smile = "mouth-smile";
    private const string Laugh = "mouth-open";
    private const string Frown = "mouth-sad";

    /// <summary>The bones of the face. Each clip shows one pair of eyes and one mouth.</summary>
    public static IReadOnlyList<string> Features { get; } = [EyesOpen, EyesClosed, EyesHappy, EyesSad, Smile, Laugh, Frown];

    /// <summary>
    /// Has to stay below Features: static initialisers run in the order of the text, and Begin
    /// reads that list while this one is being built. Keyed channels return to the value they began
    /// with, so that the loop shows no jump; the arm in Hammer goes from 20 to 100 and back to 20.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } =
    [
        Blink(Begin(Idle, 4.2f, EyesOpen, Smile), at: 2.9f)
            .Swing("body", Channel.ScaleY, 1, 1.03f, times: 2)
            .Swing("head", Channel.Rotation, -2, 2)
            .Swing("tail", Channel.Rotation, -10, 10, times: 2)
            .Keys("earRight", Channel.Rotation, (1.2f, 0), (1.3f, -14), (1.45f, 0)),
        Begin(Move, 0.7f, EyesOpen, Smile)
            .Swing("root", Channel.Y, 0, 7, times: 2)
            .Swing("body", Channel.Rotation, -4, 1)
            .Swing("legLeft", Channel.Rotation, -24, 24)
            .Swing("legRight", Channel.Rotation, 24, -24)
            .Swing("armLeft", Channel.Rotation, -10, 16)
            .Swing("armRight", Channel.Rotation, 16, -10)
            .Swing("tail", Channel.Rotation, -14, 8),
        Begin(Wave, 1, EyesHappy, Laugh)
            .Swing("armLeft", Channel.Rotation, 78, 116, times: 2)
            .Swing("head", Channel.Rotation, -7, -3)
            .Swing("tail", Channel.Rotation, -12, 12),
        Begin(Cook, 1.4f, EyesHappy, Smile)
            .Hold("prop", Channel.Rotation, PropAwayFromFace)
            .Keys("armRight", Channel.Rotation, (0, 58), (0.25f, 46), (0.5f, 92, Ease.OutBack), (0.9f, 58))
            .Swing("armLeft", Channel.Rotation, 10, 40, times: 2)
            .Swing("body", Channel.Rotation, -3, 3)
            .Swing("head", Channel.Rotation, 4, -4)
            .Swing("tail", Channel.Rotation, -12, 12),
        Hop(Begin(Jump, 0.95f, EyesHappy, Laugh), height: 70),
        Hop(Begin(Cheer, 0.6f, EyesHappy, Laugh), height: 24),
        Begin(Sad, 2.6f, EyesSad, Frown)
            .Hold("earLeft", Channel.Rotation, 24)
            .Hold("earRight", Channel.Rotation, -24)
            .Hold("tail", Channel.Rotation, -38)
            .Swing("head", Channel.Y, -6, -11)
            .Swing("head", Channel.Rotation, 3, 7),
        Begin(Hammer, 0.45f, EyesOpen, Laugh)
            .Hold("prop", Channel.Rotation, PropAwayFromFace)
            .Keys("armRight", Channel.Rotation, (0, 20), (0.3f, 100), (0.45f, 20, Ease.InCubic))
            .Keys("body", Channel.Rotation, (0, -6), (0.3f, 4), (0.45f, -6, Ease.InCubic)),
    ];

    /// <summary>Starts a looping clip with every feature of the face hidden but these two.</summary>
    public static Clip Begin(string name, float seconds, string? eyes, string? mouth) => Features.Aggregate(
        new Clip(name, seconds) { Loops = true },
        (clip, feature) => feature == eyes || feature == mouth ? clip : clip.Hold(feature, Channel.Alpha, 0));

    /// <summary>
    /// Swaps the two pairs of eyes for 0.14 seconds. In Idle they close at 2.9 and open at 3.04,
    /// well within its 4.2 seconds. Begin has hidden the closed pair, so it needs keys of its own
    /// to appear.
    /// </summary>
    private static Clip Blink(Clip clip, float at) => clip
        .Keys(EyesOpen, Channel.Alpha, (0, 1), (at, 0, Ease.Step), (at + 0.14f, 1, Ease.Step))
        .Keys(EyesClosed, Channel.Alpha, (0, 0), (at, 1, Ease.Step), (at + 0.14f, 0, Ease.Step));

    /// <summary>
    /// Times are fractions of the clip's length, so one hop fits clips of different lengths: Jump,
    /// at 0.95 seconds, leaves the ground at 0.19 and lands at 0.855, while Cheer, at 0.6, does so
    /// at 0.12 and 0.54. The body is squashed most at 0.15 of the length, just before it takes off
    /// at 0.2, and is stretched on the way up.
    /// </summary>
    private static Clip Hop(Clip clip, float height)
    {
        var end = clip.Length;
        return clip
            .Hold("prop", Channel.Rotation, PropAwayFromFace)
            .Keys("root", Channel.Y, (0.2f * end, 0), (0.55f * end, height, Ease.OutQuad), (0.9f * end, 0, Ease.InQuad))
            .Keys("root", Channel.ScaleY, (0, 0.96f), (0.15f * end, 0.9f), (0.35f * end, 1.05f), (0.85f * end, 1), (end, 0.96f))
            .Swing("armLeft", Channel.Rotation, 50, 100)
            .Swing("armRight", Channel.Rotation, 50, 100)
            .Swing("tail", Channel.Rotation, -14, 14);
    }
}
