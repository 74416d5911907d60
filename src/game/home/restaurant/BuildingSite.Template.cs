/*
 * Builds the hidden layers that Open, Finish and Clear switch on and off. The scaffold and crane
 * sit in one node, the hammers, debris and engineer in a second, and the confetti in a third. They
 * are separate because Finish stops the work first, then fades the scaffold while the confetti
 * starts.
 */
namespace Zemble.Home;

public sealed partial class BuildingSite
{
    private const float SlabY = -187;

    private static readonly ParticleStyle Dust = new("home/dust", Count: 9, Lifetime: 1.1f)
    {
        Size = 130,
        Speed = (40, 130),
        Direction = (30, 150),
        Spin = 0,
        EndScale = 1.7f,
        IsStream = true,
    };

    private static readonly ParticleStyle Bricks = new("home/brick", Count: 5, Lifetime: 1.1f)
    {
        Size = 76,
        Speed = (620, 860),
        Direction = (50, 130),
        Gravity = 1300,
        Spin = 400,
        IsStream = true,
    };

    /// <summary>
    /// Has to stay below Bricks, since static fields are initialised in the order they are written
    /// and this one copies the speed, gravity and spin from there.
    /// </summary>
    private static readonly ParticleStyle Planks = Bricks with { Sprite = "home/plank", Count = 3, Size = 170, Lifetime = 1.2f };

    /// <summary>
    /// Starts and ends at 60 degrees, so the loop has no jump. The swing away takes 0.3 seconds and
    /// the swing back half that.
    /// </summary>
    private static readonly Clip Strike = new Clip("strike", 0.45f)
        .Keys(Clip.Self, Channel.Rotation, (0, 60), (0.3f, -25), (0.45f, 60, Ease.InCubic));

    protected override void BuildTemplate()
    {
        Node.BlocksPointer = false;
        workingFloor = Node.Child("Scaffold").Hidden();
        crane = workingFloor.Picture("home/crane", 520).At(190, FloorView.Height / 2f + 270).Node;
        scaffold = workingFloor.Picture("home/scaffold", FloorView.Width, FloorView.Height);
        // Open raises the fill from 0 to 1, which makes the scaffold grow upwards.
        scaffold.FillOrigin = FillOrigin.Bottom;

        buildingSkeleton = Node.Child("Work").Hidden();
        foreach (var side in (int[])[-1, 1])
        {
            var hammer = buildingSkeleton.Child("Hammer").At(side * 290, 0);
            // Mirrors the right hammer only: side 1 gives a scale of -1, side -1 gives 1. The flip
            // sits on the outer node because the clip turns the inner one.
            hammer.Scale = new Vector2(-side, 1);
            hammer.Picture("home/hammer", 112, 128).Node.Pivoted(new Vector2(0.5f, 0.125f)).Looping(Strike);
            Stream(Dust, side * 300, 260);
        }

        Stream(Bricks, 0, 300);
        Stream(Planks, 0, 300);
        var engineer = buildingSkeleton.Cat(CatLooks.Engineer, 0.92f, CatClips.Hammer).At(10, SlabY);
        engineer.Completed += _ => SoundManager.Instance.PlaySoundClip(NameAudioClip.TapOne);

        // In front of the roof, which is drawn after the floors.
        celebration = Node.Child("Celebration").Hidden();
        celebration.SortingOrder = 1;
        celebration.Confetti().At(-380, SlabY).Node.Turned(-20);
        celebration.Confetti().At(380, SlabY).Node.Turned(20);
    }

    private void Stream(ParticleStyle style, float x, float width) =>
        buildingSkeleton.Child("Debris").At(x, SlabY + 40).Sized(width, 40).Add<Particles>(stream => stream.Style = style);
}
