/*
 * Holds the look of the help popup: the two looping finger motions, the timing and colours of a
 * page turn, and the template itself. The fingers and the booster picture are children of the
 * page's picture, so they are placed relative to it. Both fingers are built at scale 0 and stay
 * unseen until Setup or ShowStep grows one of them.
 */
namespace Zemble.Screens;

public sealed partial class PopupHowToPlay
{
    private const string Paw = "Paw";

    // The paws' ways follow the letters of the first two pictures, at half size: the hints are shown at twice their size.
    private static readonly Clip Tapping = new Clip("tap", 2.7f)
        .Keys(Paw, Channel.X, (0.6f, 0), (0.9f, -80), (1.4f, -80), (1.8f, 80), (2.4f, 80), (2.7f, 0))
        .Keys(Paw, Channel.Scale, [.. Press(0.3f), .. Press(1.1f), .. Press(2)]);

    /// <summary>
    /// The paw goes over (45, 46) to (90, 0) by 1.6 s and has faded out by 2.2 s, so its jump back
    /// to the start of the loop is not seen.
    /// </summary>
    private static readonly Clip Swiping = new Clip("swipe", 2.2f)
        .Keys(Paw, Channel.X, (0.4f, 0), (1, 45), (1.6f, 90))
        .Keys(Paw, Channel.Y, (0.4f, 0), (1, 46), (1.6f, 0))
        .Keys(Paw, Channel.Alpha, (1.9f, 1), (2.2f, 0));

    /// <summary>
    /// Time for one half of a page turn; fading out and back in takes 0.28 s.
    /// </summary>
    private readonly float changeStepTweenTime = 0.14f;
    private readonly Ease fadeInTween = Ease.OutQuad;
    private readonly Ease fadeOutTween = Ease.InQuad;
    private readonly Color normalColor = Color.White;
    private readonly Color disableColor = Color.White.WithAlpha(0.55f);

    private Label title = null!;
    private Label textContent = null!;
    private Label stepCounter = null!;
    private Image imageContent = null!;
    private Image powerUp = null!;
    private Button prevButton = null!;
    private Button nextButton = null!;
    private Image prevButtonImg = null!;
    private Image nextButtonImg = null!;
    private Node tapFinger = null!;
    private Node swipeFinger = null!;

    protected override void BuildTemplate()
    {
        var panel = this.Frame("help_title", 1220, Hide, Tone.Sky).Panel;

        imageContent = panel.Picture(null, 760, 560).At(0, 215);
        powerUp = imageContent.Node.Picture(null, 200).At(-245, -150);
        // Mirrored, so that the boosters face the grid.
        powerUp.Node.Bob().Scale = new Vector2(-1, 1);
        tapFinger = Finger(imageContent.Node, Tapping).At(24, -176);
        swipeFinger = Finger(imageContent.Node, Swiping).At(-72, -112);

        title = panel.Text("Title", 760, 80, 58).At(0, -150).InLanguageFont();
        textContent = panel.Paragraph("Text", 760, 200, 40).At(0, -295).InLanguageFont();

        (prevButton, stepCounter, nextButton) = panel.Pager(-490, PrevStep, NextStep);
        (prevButtonImg, nextButtonImg) = (prevButton.Node.GetInChildren<Image>()!, nextButton.Node.GetInChildren<Image>()!);
    }

    /// <summary>
    /// One dip of the paw: Press(0.3f) gives 1 at 0.15 s, 0.82 at 0.3 s and 1 again at 0.5 s.
    /// Tapping places its presses where X stands still, and far enough apart that their keys stay
    /// in time order.
    /// </summary>
    private static Keyframe[] Press(float time) => [(time - 0.15f, 1), (time, 0.82f), (time + 0.2f, 1)];

    private static Node Finger(Node parent, Clip motion)
    {
        // Two nodes keep two scales apart: the popup grows and shrinks this outer one, while the
        // clip presses the inner picture, which it finds by the name Paw.
        var finger = parent.Child(motion.Name).Scaled(0);
        finger.Picture("items/hand", 80).Named(Paw).Node.Pivoted(Anchor.Top).Turned(28);
        return finger.Looping(motion);
    }
}
