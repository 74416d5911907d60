/*
 * Builds one gift box with its light, its reward label and its video button, and defines the three
 * clips that move it. The box starts in Waiting; Open plays Opening, and ShowOpened goes straight
 * to Opened. Clips find their nodes by name, so the names given here must match the constants.
 */
namespace Zemble.Economy;

public sealed partial class BoxGift
{
    private const float BoxSize = 290;
    private const string Body = "body";
    private const string Lid = "lid";
    private const string Light = "glow";

    /// <summary>
    /// The box rests for 1.5 s of each 2.2 s loop, then wobbles while the lid hops.
    /// </summary>
    private static readonly Clip Waiting = new Clip("idle", 2.2f) { Loops = true }
        .Hold(Light, Channel.Alpha, 0)
        .Keys(Body, Channel.Rotation, (1.5f, 0), (1.62f, 5), (1.78f, -5), (1.94f, 3), (2.1f, 0))
        .Keys(Lid, Channel.Y, (1.5f, 0), (1.7f, 14), (2, 0));

    private static readonly Clip Opening = new Clip("box", 1.2f)
        .Keys(Body, Channel.Rotation, (0, 0), (0.1f, 8), (0.22f, -8), (0.34f, 6), (0.44f, 0))
        .Keys(Body, Channel.ScaleY, (0.35f, 1), (0.55f, 0.8f), (0.68f, 1.12f), (1, 1, Ease.OutBack))
        .Keys(Lid, Channel.Y, (0.55f, 0), (1, 220, Ease.OutCubic))
        .Keys(Lid, Channel.Rotation, (0.55f, 0), (1, 35))
        .Keys(Lid, Channel.Alpha, (0.75f, 1), (1, 0))
        .Keys(Light, Channel.Alpha, (0.55f, 0), (0.8f, 1));

    /// <summary>
    /// The lid is held invisible here because ShowOpened can start this clip without Opening having
    /// faded it.
    /// </summary>
    private static readonly Clip Opened = new Clip("box2", 1.8f) { Loops = true }
        .Hold(Lid, Channel.Alpha, 0)
        .Swing(Light, Channel.Alpha, 1, 0.6f);

    protected override void BuildTemplate()
    {
        var box = Node.Child("Pick").Sized(260, BoxSize);
        var light = box.Child(Light).At(0, 30);
        light.Rays(300);
        light.Sparkles(200, 160).At(0, 30);

        // The body turns and squashes about the box's foot.
        const float Foot = 120;
        // The offsets cancel (-120 + 120 = 0), so the pictures stay centred on the box while the
        // pivot sits at its foot.
        var body = box.Child(Body).At(0, -Foot);
        body.Picture(Wrapped("items/box-base"), BoxSize).At(0, Foot);
        body.Picture(Wrapped("items/box-lid"), BoxSize).At(0, Foot).Named(Lid);
        animBox = box.Add<Animator>().With(Opening, Opened).Playing(Waiting);
        btnBox = box.Pressable(null, pick);
        // Reveal disables this button, and an opened box should keep its colours.
        btnBox.GreysOut = false;

        rewardStartPos = Node.Child("Inside");
        // The same height as the label, so MoveTextValue ends its rise at the label's own place.
        rewardEndPos = Node.Child("Above").At(0, 196);
        tvReward = Node.Heading("Reward", 250, 100, 76).At(0, 196).Hidden();
        btnVideo = Node.TextButton("Video", "gifts_box_open", Tone.Green, pick, 244, 104, "icons/video").At(0, -220).Hidden();
    }

    private Sprite Wrapped(Sprite part) => part.Recolored(Tone.Coral.Face, wrapping.Face).Recolored(Tone.Coral.Lip, wrapping.Lip);
}
