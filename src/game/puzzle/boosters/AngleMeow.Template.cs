/*
 * Builds the wizard's nodes and the clips that time his show. BuildTemplate fills skeleton, pos
 * and flash, which the show then relies on. ShowTask plays Spell; at CastAt the clip raises
 * CastEvent, and HandleEvent answers by turning on flash and sending a light from pos to each
 * cell. Both clips last ShowSeconds and share the time constants, so aura and body stay in step.
 */
namespace Zemble.Puzzle;

public sealed partial class AngleMeow
{
    /// <summary>
    /// Neighbouring keys are plain numbers and do not move with this one. It must stay between 1.7
    /// and 2.4 to keep the root's ScaleY keys in ascending time.
    /// </summary>
    private const float CastAt = 1.9f;
    private const float BowAt = 3;
    /// <summary>
    /// The shrink that starts here ends at 3.95, just before ShowTask dismisses the wizard at 4
    /// seconds.
    /// </summary>
    private const float VanishAt = 3.65f;

    /// <summary>
    /// Eyes and mouths are separate pictures swapped through Alpha, so both halves of a swap need
    /// the same time: at 1.2 eyes-open drops to 0 as eyes-closed goes to 1. Without that, two faces
    /// or none would show.
    /// </summary>
    private static readonly Clip Spell = CatClips.Begin(SpellClip, ShowSeconds, null, null)
        .Keys("eyes-open", Channel.Alpha, (0, 1), (1.2f, 0, Ease.Step))
        .Keys("eyes-closed", Channel.Alpha, (0, 0), (1.2f, 1, Ease.Step), (CastAt, 0, Ease.Step))
        .Keys("eyes-happy", Channel.Alpha, (0, 0), (CastAt, 1, Ease.Step))
        .Keys("mouth-smile", Channel.Alpha, (0, 1), (CastAt, 0, Ease.Step), (BowAt, 1, Ease.Step))
        .Keys("mouth-open", Channel.Alpha, (0, 0), (CastAt, 1, Ease.Step), (BowAt, 0, Ease.Step))
        .Keys("root", Channel.Scale, (0, 0), (0.4f, 1, Ease.OutBack), (VanishAt, 1), (3.95f, 0, Ease.InBack))
        .Keys("root", Channel.ScaleY, (1.3f, 1), (1.7f, 0.86f), (CastAt, 1.06f), (2.4f, 1), (2.55f, 0.93f), (2.7f, 1))
        .Keys("root", Channel.Y, (1.7f, 0), (CastAt + 0.1f, 46, Ease.OutQuad), (2.5f, 0, Ease.InQuad))
        .Keys("body", Channel.Rotation, (0.4f, 0), (0.65f, 5), (0.9f, -5), (1.15f, 5), (1.7f, -6), (CastAt, 3), (BowAt, 0))
        .Keys("head", Channel.Rotation, (0.4f, 0), (0.8f, -7), (1.7f, 5), (CastAt, 8), (BowAt, 0), (3.3f, -8), (VanishAt, 0))
        .Keys("head", Channel.Y, (BowAt, 0), (3.3f, -22), (VanishAt, 0))
        .Keys("hat", Channel.Y, (1.75f, 0), (2.15f, 36, Ease.OutQuad), (2.6f, 0, Ease.InQuad))
        .Keys("armRight", Channel.Rotation,
            (0.2f, 20), (0.5f, 85), (0.7f, 50), (0.9f, 90), (1.1f, 50), (1.3f, 90),
            (1.7f, 15), (CastAt, 100, Ease.OutBack), (2.8f, 100), (3.3f, 50))
        .Keys("prop", Channel.Rotation, (0, -50), (0.5f, -80))
        .Keys("armLeft", Channel.Rotation, (0.4f, 0), (1.2f, 40), (1.7f, 0), (CastAt, 95, Ease.OutBack), (2.8f, 80), (3.3f, -60))
        .Swing("tail", Channel.Rotation, -14, 14, times: 5)
        .Event(CastAt, CastEvent) with
    { Loops = false };

    /// <summary>
    /// Shrinks to 0.7 at 1.7 seconds, then swells to full size by 2.1, just after the cast. It has
    /// faded out by 3.9, before the node is hidden.
    /// </summary>
    private static readonly Clip Aura = new Clip("aura", ShowSeconds)
        .Keys(Clip.Self, Channel.Alpha, (0, 0), (0.5f, 0.6f), (CastAt, 1), (BowAt, 1), (3.9f, 0))
        .Keys(Clip.Self, Channel.Scale, (0, 0.4f), (0.5f, 0.85f), (1.7f, 0.7f), (CastAt + 0.2f, 1, Ease.OutBack));

    private static readonly ParticleStyle Smoke = new("fx/puff", Count: 12, Lifetime: 0.6f)
    {
        Colors = [Color.White, Tone.Plum.Face],
        Size = 130,
        Speed = (900, 1500),
        Drag = 4,
        Spin = 60,
        EndScale = 0.7f,
    };

    private static readonly ParticleStyle Stars = new("fx/sparkle", Count: 16, Lifetime: 0.9f)
    {
        Colors = Palette.Festive,
        Size = 70,
        Speed = (300, 900),
        Drag = 3,
        EndScale = 0.3f,
    };

    private Rig skeleton = null!;
    private Node pos = null!;
    private Particles flash = null!;

    protected override void BuildTemplate()
    {
        var aura = Node.Child("Aura").At(0, 270);
        aura.Add<Animator>().Playing(Aura);
        aura.Rays(760).Colored(Color.White);
        Node.Child("Smoke").At(0, 240).Sized(160, 200).Add<Particles>(smoke => smoke.Style = Smoke);
        skeleton = Node.Child("Cat").Scaled(1.6f).Add<Rig>().Load(Cats.Wearing(CatLooks.Wizard) with { Clips = [Spell] });
        skeleton.Bone("prop").Sparkles(60, 60).At(0, 80);

        // Where the tip of the wand is at the moment of the cast.
        pos = Node.Child("WandTip").At(190, 430);
        // Stays hidden until HandleActiveSkill turns it on at the cast. Dismiss hides it again, so
        // the next show also starts without it.
        flash = pos.Child("Flash").Hidden().Add<Particles>(stars => stars.Style = Stars);
    }
}
