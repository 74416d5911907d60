/*
 * Builds the flying cat under one body node, with streaks and sparkles behind it and a rig that
 * plays the fly clip. Active moves the outer node and turns mBody by -90 for a downward flight, so
 * the parts are laid out for flight to the right and follow that turn.
 */
namespace Zemble.Puzzle;

public sealed partial class SuperMeow
{
    private const string FlyClip = "fly";

    private static readonly RigData Flier = Cats.Wearing(CatLooks.Hero) with
    {
        Clips =
        [
            CatClips.Begin(FlyClip, 0.5f, "eyes-open", "mouth-open")
                .Swing("root", Channel.X, -5, 5)
                .Hold("head", Channel.Rotation, 38)
                .Swing("armRight", Channel.Rotation, 112, 122)
                .Swing("armLeft", Channel.Rotation, 0, 16)
                .Swing("legLeft", Channel.Rotation, -12, 12, times: 2)
                .Swing("legRight", Channel.Rotation, 12, -12, times: 2)
                .Swing("cape", Channel.ScaleX, 1, 1.25f, times: 2)
                .Hold("cape", Channel.ScaleY, 1.1f)
                .Swing("tail", Channel.Rotation, -110, -85),
        ],
    };

    /// <summary>
    /// Holds full size until 1.75 of the 2 seconds, then shrinks to nothing just as the flight's
    /// tween ends, since both last FlightSeconds.
    /// </summary>
    private static readonly Clip Leaving = new Clip("leave", FlightSeconds)
        .Keys(Clip.Self, Channel.Scale, (FlightSeconds - 0.25f, 1), (FlightSeconds, 0, Ease.InBack));

    /// <summary>
    /// The directions spread 8 degrees either side of 180, straight back from a body that faces
    /// right.
    /// </summary>
    private static readonly ParticleStyle Stardust = new("fx/sparkle", Count: 7, Lifetime: 0.6f)
    {
        Colors = [Tone.Gold.Face, Palette.GemPink],
        Size = 46,
        Speed = (380, 520),
        Direction = (172, 188),
        Spin = 0,
        EndScale = 0.4f,
        IsStream = true,
    };

    private Node mBody = null!;
    private Particles mTrain = null!;

    // The body is drawn flying to the right.
    protected override void BuildTemplate()
    {
        Node.BlocksPointer = false;
        mBody = Node.Child("Body");
        mBody.Add<Animator>().Playing(Leaving);
        AddStreak(Tone.Coral, -200, 26);
        AddStreak(Tone.Gold, -230, -2);
        AddStreak(Tone.Sky, -190, -30);
        mTrain = mBody.Child("Trail").At(-90, 0).Sized(20, 90).Add<Particles>(dust => dust.Style = Stardust);
        // The rig is tipped 66 degrees clockwise to fly head first, and the clip's 38 on the head
        // takes part of that back.
        mBody.Child("Cat").At(-85, -26).Turned(-66).Scaled(0.62f).Add<Rig>(rig => rig.Load(Flier).AutoPlay = FlyClip);
    }

    private void AddStreak(Tone tone, float x, float y) =>
        mBody.Picture(new Sprite("fx/streak").Recolored(Color.White, tone.Face), 270, 45).At(x, y);
}
