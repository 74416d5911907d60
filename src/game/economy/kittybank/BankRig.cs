/*
 * Defines the kitty bank's animated figure and its savings bar for the screens that show them.
 * Bank loads the shared clips and hangs the pictures on the bones; BankBar builds a bar and label,
 * which the caller keeps and hands to ShowSavings.
 */
namespace Zemble.Economy;

/// <summary>The china cat, with the gem that drops into its slot.</summary>
internal static class BankRig
{
    public const string Idle = "idle";

    /// <summary>Swallows a gem.</summary>
    public const string Collect1 = "Collect1";

    /// <summary>Is too full for it: the gem bounces off.</summary>
    public const string Collect2 = "Collect2";

    private const float Size = 300;

    /// <summary>
    /// In Collect1 the gem falls from 150 to -30 by 0.4 s and fades out by 0.45, while the body
    /// swells to 1.25 at 0.5. In Collect2 it turns back at 30, rises to 130 and drops away 190 to
    /// the side. KittybankButton times its return to idle by the clip lengths, 1.1 and 1.6 s, so
    /// change them together.
    /// </summary>
    private static readonly RigData Data = new(
        [new Bone("gem", Y: 80), new Bone("body", Y: -128)],
        [],
        [
            new Clip(Idle, 2.6f) { Loops = true }.Swing("body", Channel.Scale, 1, 1.04f).Hold("gem", Channel.Alpha, 0),
            new Clip(Collect1, 1.1f)
                .Keys("gem", Channel.Y, (0, 150), (0.4f, -30, Ease.InQuad))
                .Keys("gem", Channel.Alpha, (0, 0), (0.1f, 1), (0.4f, 1), (0.45f, 0))
                .Keys("body", Channel.Scale, (0.35f, 1), (0.5f, 1.25f, Ease.OutQuad), (0.75f, 0.95f), (1.1f, 1))
                .Keys("body", Channel.Rotation, (0.4f, 0), (0.6f, 7), (0.8f, -5), (1.1f, 0)),
            new Clip(Collect2, 1.6f)
                .Keys("gem", Channel.Y, (0, 150), (0.35f, 30, Ease.InQuad), (0.65f, 130, Ease.OutQuad), (1.1f, -40, Ease.InQuad))
                .Keys("gem", Channel.X, (0.35f, 0), (1.1f, 190, Ease.Linear))
                .Keys("gem", Channel.Alpha, (0, 0), (0.1f, 1), (0.9f, 1), (1.1f, 0))
                .Keys("body", Channel.Rotation, (0.35f, 0), (0.55f, 12), (0.8f, -12), (1.05f, 9), (1.3f, -6), (1.6f, 0)),
        ]);

    public static Rig Bank(this Node parent, float size) => parent.Child("Bank").Scaled(size / Size).Add<Rig>(rig =>
    {
        rig.Load(Data).AutoPlay = Idle;
        rig.Bone("gem").Picture(RewardArt.Gem, 100);
        // The 128 cancels the body bone's Y of -128: the picture stays centred, but scales and
        // turns about a point below its middle.
        rig.Bone("body").Picture("items/kitty-bank", Size).At(0, 128);
    });

    /// <summary>A bar of how full the bank is, with the label on it that <see cref="ShowSavings"/> writes.</summary>
    public static (ProgressBar Bar, Label Value) BankBar(this Node parent, float width, float height)
    {
        var bar = parent.Bar("Savings", width, height, Tone.Pink);
        bar.Node.Picture(RewardArt.Gem, height * 1.35f).At(Anchor.Left, height * 0.2f, 0);
        return (bar, bar.Node.Heading("Value", width - 2 * height, height, height * 0.6f));
    }

    public static void ShowSavings(ProgressBar bar, Label value, int saved)
    {
        value.Text = $"{saved}/{KittybankManager.valueHighlight}";
        // Without the cast this would be whole-number division: 700 of 1400 would give 0, not 0.5,
        // and the bar would stay empty until full.
        bar.UpdateProgressImmediate((float)saved / KittybankManager.valueHighlight);
    }
}
