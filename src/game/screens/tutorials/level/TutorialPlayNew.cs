/*
 * Walks the player through two words on the tiles, driven by one counter, step. Each selected
 * letter and each accepted submit raises it by one, and NextStep turns the new value into a task:
 * a letter to tap, a swipe, the change to the second word, or the end. A player who has already
 * found the first word starts at the second.
 */
namespace Zemble.Screens;

/// <summary>The first level on the tiles: three taps and a swipe, for each of two words.</summary>
[NamedTemplate(TemplateName)]
public sealed class TutorialPlayNew : FirstLevelTutorial
{
    public const string TemplateName = "Tutorial/TutorialPlay";

    private const int StepsPerWord = 4;
    private const float ReadSeconds = 1;
    private const float AdmireSeconds = 1;
    private const float SwipeStartX = -1.8f;

    private Node mTapHand = null!;
    private Rig swipeHand = null!;
    /// <summary>
    /// Runs from 0 to 8. With three-letter words, 0 to 2 are the first word's letters and 3 its
    /// swipe; 4 to 6 and 7 are the same for the second word, and 8 ends the lesson.
    /// </summary>
    private int step;

    private Node mSwipeHand => swipeHand.Node;

    protected override void BuildTemplate()
    {
        base.BuildTemplate();
        mTapHand = Node.Hand().Node;
        swipeHand = Node.Hand(PointingPaw.Swipe);
    }

    protected override IEnumerable<Node> InSight() => [.. CellsOf(step < StepsPerWord ? FirstWord : SecondWord), .. LetterFaces];

    protected override IEnumerator<Wait> Teach()
    {
        Letters.EvtSelectLetter += HandleSelectLetter;
        Letters.EvtSubmitAnswer += HandleSubmitAnswer;
        Letters.TargetLetter("");
        if (IsFound(FirstWord))
        {
            // Step 4 goes straight to IntroduceSecondWord, without the greeting and its waits.
            step = StepsPerWord;
            NextStep();
            yield break;
        }

        yield return Wait.Seconds(IntroSeconds);
        board.PopIn().Then(() => board.Say("Tap on H, O & W respectively to form HOW"));
        yield return Wait.Seconds(ReadSeconds);
        NextStep();
    }

    protected override void OnDestroy()
    {
        LetterBoard.Existing?.EvtSelectLetter -= HandleSelectLetter;
        LetterBoard.Existing?.EvtSubmitAnswer -= HandleSubmitAnswer;
        base.OnDestroy();
    }

    private void HandleSelectLetter(string letter)
    {
        step++;
        NextStep();
    }

    private void HandleSubmitAnswer(bool isSubmit)
    {
        if (!isSubmit)
            return;
        // Cleared before NextStep, as the next step may set it again: IntroduceSecondWord does so
        // at step 4.
        Letters.isException = false;
        step++;
        NextStep();
    }

    private void NextStep()
    {
        var word = step < StepsPerWord ? FirstWord : SecondWord;
        // The two whole multiples are tested first. 8 % 4 and 4 % 4 are both 0, so the letter
        // branch would otherwise take them and ask for the second word's first letter.
        if (step == 2 * StepsPerWord)
            EndTutorial();
        else if (step == StepsPerWord)
            StartRoutine(IntroduceSecondWord());
        else if (step % StepsPerWord < word.Length)
            TutTapLetter(mTapHand, $"{word[step % StepsPerWord]}");
        else
            AskForSwipe();
    }

    private void AskForSwipe()
    {
        Letters.TargetLetter("");
        mTapHand.Park();

        // Three quick taps can outrun the board, whose own line must not follow this one.
        board.Node.KillTweens(complete: true);
        board.Say("Swipe right to validate or left to form again");
        Letters.isException = true;
        // The swipe hand takes over the tap hand's position and replaces only X.
        mSwipeHand.Position = mTapHand.Position with { X = SwipeStartX };
        swipeHand.Play(PointingPaw.Swipe);
    }

    /// <summary>The mask lifts for a moment, so that the first word is seen to land in the grid.</summary>
    private IEnumerator<Wait> IntroduceSecondWord()
    {
        Letters.TargetLetter("");
        mSwipeHand.Park();
        Log.Info($"{mSwipeHand.Position}");
        board.Hide();
        // Spares no node, so no letter can be tapped while the mask is up.
        blockUI.Cover();
        GameUIManager.Instance.SetLetterMask(false);
        Letters.isException = true;
        yield return Wait.Seconds(AdmireSeconds);

        GameUIManager.Instance.SetLetterMask(true);
        board.Clear();
        board.PopIn().Then(() => board.Say("Try forming WHO", CatClips.Cheer));
        // step is still 4 here. The tap on this letter makes it 5, and NextStep goes on with the
        // letter at index 1.
        TutTapLetter(mTapHand, SecondWord[..1]);
    }
}
