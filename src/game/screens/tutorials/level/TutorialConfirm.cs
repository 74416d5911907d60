/*
 * Guides the player through spelling CAT and then confirming it. The letter board's events drive
 * it: a selection raises step and NextStep points at what comes next, a refused submit or a
 * released hold goes through StartOver, and an accepted submit ends the lesson. On the tiles the
 * last task is the submit button, on the wheel it is letting go.
 */
namespace Zemble.Screens;

/// <summary>The second level: it spells CAT and shows the submit button. The wheel has none, so there the player lets go.</summary>
[NamedTemplate(TemplateName)]
public sealed class TutorialConfirm : LevelTutorial
{
    public const string TemplateName = "Tutorial/TutorialConfirm";

    private const string Word = "CAT";
    private const float ReadSeconds = 1;

    private Node mTapHand = null!;
    /// <summary>
    /// Letters selected in the current try. 0, 1 and 2 point at C, A and T, and from 3 on the
    /// player is asked to confirm.
    /// </summary>
    private int step;

    private static Node confirmBtnPivot => TempWord.Instance.btnSubmit.Node;

    protected override void BuildTemplate()
    {
        base.BuildTemplate();
        mTapHand = Node.Hand().Node;
    }

    protected override IEnumerable<Node> InSight() =>
        step < Word.Length || Letters.UsesWheel ? [.. CellsOf(Word), .. LetterFaces] : [.. CellsOf(Word), .. LetterFaces, confirmBtnPivot];

    protected override void SetMask(GameUIManager screen, bool isShown) => screen.SetLetterMask(isShown);

    protected override IEnumerator<Wait> Teach()
    {
        // Subscribed before the waits below, so a letter selected during them already counts, and
        // the closing NextStep then points at the right one.
        Letters.EvtSelectLetter += HandleSelectLetter;
        Letters.EvtSubmitAnswer += HandleSubmitAnswer;
        Letters.EvtHoldScreen += HandleHoldScreen;
        Letters.TargetLetter("");
        yield return Wait.Seconds(IntroSeconds);
        board.PopIn().Then(SayTask);
        yield return Wait.Seconds(ReadSeconds);
        NextStep();
    }

    protected override void OnDestroy()
    {
        // Existing may be null at teardown, and then there is nothing to unsubscribe from.
        LetterBoard.Existing?.EvtSelectLetter -= HandleSelectLetter;
        LetterBoard.Existing?.EvtSubmitAnswer -= HandleSubmitAnswer;
        LetterBoard.Existing?.EvtHoldScreen -= HandleHoldScreen;
        base.OnDestroy();
    }

    private void SayTask() =>
        board.Say(Letters.UsesWheel ? GameLanguage.Get("tutorial_wheel_cat") : "Tap on C, A & T respectively to form CAT");

    private void HandleSelectLetter(string letter)
    {
        step++;
        NextStep();
    }

    private void HandleSubmitAnswer(bool isSubmit)
    {
        if (!isSubmit)
        {
            StartRoutine(StartOver());
            return;
        }

        Dismiss();
        Manager.CompleteComfirmTutorial();
    }

    private void HandleHoldScreen(bool isHolding)
    {
        if (!isHolding)
            StartRoutine(StartOver());
    }

    private void NextStep()
    {
        if (step < Word.Length)
            TutTapLetter(mTapHand, $"{Word[step]}");
        else
            AskToConfirm();
    }

    private void AskToConfirm()
    {
        // StartOver pauses the game again if the player has to begin anew.
        Events.OnResumeGame();
        if (Letters.UsesWheel)
        {
            mTapHand.Park();
            board.Say(GameLanguage.Get("tutorial_wheel_release"), CatClips.Cheer);
            return;
        }

        // A save that skipped the first level has not earned the button yet.
        confirmBtnPivot.Active = true;
        // Only the submit button lets the pointer through from here on.
        blockUI.Cover(except: confirmBtnPivot);
        mTapHand.Position = confirmBtnPivot.Position;
        mTapHand.Mirror();
        board.Say("You can tap on here to validate the answer.");
    }

    /// <summary>Waits a frame, as the letters are released and dealt again after a cancel has been reported.</summary>
    private IEnumerator<Wait> StartOver()
    {
        // No node is spared, so a tap cannot get in before step is back at 0.
        blockUI.Cover();
        yield return Wait.Frame;
        Events.OnPauseGame();
        // Must come before NextStep, which reads it to choose the letter.
        step = 0;
        SayTask();
        NextStep();
    }
}
