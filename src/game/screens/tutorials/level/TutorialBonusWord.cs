/*
 * Lays a bright jar and a pointing hand over the screen's bonus word button, with a message beside
 * them. LevelTutorial waits for a free screen and pauses the level before Teach places them, and a
 * tap on the jar or on the board's button ends the lesson.
 */
namespace Zemble.Screens;

/// <summary>Shows the jar into which the player's first bonus word has gone.</summary>
[NamedTemplate(TemplateName)]
public sealed class TutorialBonusWord : LevelTutorial
{
    public const string TemplateName = "Tutorial/TutorialBonusWord";

    private const float AboveJar = 1130;

    private Node bonusWordPivot = null!;
    private Node mTapHand = null!;

    public void OnClickGotIt()
    {
        // Destroying the overlay takes it off the manager's list, lifts the mask and resumes the
        // level.
        Dismiss();
        Manager.CompleteBonusWordTutorial();
        Lesson.BonusWord.Store();
    }

    public void OnBonusClick()
    {
        // Opened before the overlay goes, so the level is still paused and masked at this moment.
        PopupBonusWord.Instance.Show();
        OnClickGotIt();
    }

    protected override void BuildTemplate()
    {
        base.BuildTemplate();
        board.StandAt(Anchor.Bottom, 0, AboveJar).Localised("tutorial_bonus");
        board.Grow(LongMessageRoom);
        board.AddButton("GotIt", "tutorial_got_it", Tone.Green, OnClickGotIt);

        // The screen's own jar lies under the mask, so a bright one stands in for it.
        bonusWordPivot = Node.Child("Jar").At(Anchor.Bottom, 0, 0).Sized(150, 160).Hidden();
        bonusWordPivot.Picture("fx/glow", 300);
        bonusWordPivot.Pressable(bonusWordPivot.Picture("icons/bonus-jar", 148).Node, OnBonusClick);
        bonusWordPivot.Sparkles(200, 200);
        mTapHand = Node.Hand(lean: 55).Node;
    }

    /// <summary>
    /// Teach moves the jar, and the board then shifts to keep clear of its new place.
    /// </summary>
    protected override IEnumerable<Node> InSight() => [bonusWordPivot];

    protected override void SetMask(GameUIManager screen, bool isShown) => screen.SetLetterMask(isShown);

    protected override IEnumerator<Wait> Teach()
    {
        yield return Wait.Seconds(IntroSeconds);
        // The jar takes the button's position first, then the hand takes the same. It waits until
        // here because TakeScreen has made sure that GameUIManager exists.
        mTapHand.Position = bonusWordPivot.Position = GameUIManager.Instance.btnBonusWord.Node.Position;
        bonusWordPivot.Active = true;
        board.PopIn().Then(() => board.Gesture(CatClips.Cheer));
    }
}
