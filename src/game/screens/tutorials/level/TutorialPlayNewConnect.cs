/*
 * Shows a paw drawing a word over the wheel's letters, again and again, while the player is free
 * to draw at any time. Holding the wheel stops the paw through KillAll, and letting go or a wrong
 * answer starts it afresh through NextStep. A right answer either ends the lesson or switches word
 * to the one still missing. DrawWord, the two tweens and the trail belong together, so they are
 * stopped and cleared together.
 */
namespace Zemble.Screens;

/// <summary>The first level on the wheel: a paw draws each word until the player does.</summary>
[NamedTemplate(TemplateName)]
public sealed class TutorialPlayNewConnect : FirstLevelTutorial
{
    public const string TemplateName = "Tutorial/TutorialPlayConnect";

    private const float MoveSeconds = 1;
    private const float LoopSeconds = 2.5f;

    private Node mSwipeHand = null!;
    private Line trail = null!;
    private Tween? tween;
    private Tween? tween1;

    /// <summary>The word that the paw draws.</summary>
    private string word = FirstWord;

    protected override void BuildTemplate()
    {
        base.BuildTemplate();
        trail = Node.Child("Trail").Add<Line>(line => (line.Width, line.Color) = (22, Tone.Gold.Face.WithAlpha(0.45f)));
        mSwipeHand = Node.Hand(PointingPaw.Hold).Node;
    }

    protected override IEnumerable<Node> InSight() => [.. CellsOf(word), .. LetterFaces];

    protected override IEnumerator<Wait> Teach()
    {
        yield return Wait.Seconds(IntroSeconds);
        Letters.EvtHoldScreen += HandleHoldScreen;
        Events.EvtRightAnswer += HandleRightAnswer;
        Events.EvtWrongAnswer += HandleWrongAnswer;
        word = IsFound(FirstWord) ? SecondWord : FirstWord;
        blockUI.Lift();
        board.PopIn().Then(SayTask);
        // Has to stay the last statement, because NextStep stops all routines, this one included.
        NextStep();
    }

    protected override void OnDestroy()
    {
        LetterBoard.Existing?.EvtHoldScreen -= HandleHoldScreen;
        GameEventManager.Existing?.EvtRightAnswer -= HandleRightAnswer;
        GameEventManager.Existing?.EvtWrongAnswer -= HandleWrongAnswer;
        base.OnDestroy();
    }

    private void HandleHoldScreen(bool isHolding)
    {
        if (isHolding)
        {
            Events.OnResumeGame();
            KillAll();
        }
        else
        {
            Events.OnPauseGame();
            NextStep();
        }
    }

    // The board enters the word in its list only after it has told of it.
    private void HandleRightAnswer()
    {
        // The list does not hold the new word yet, so finding either one here means that this
        // answer completes the pair. With HOW listed and WHO just drawn, the lesson ends. With
        // neither listed, the check is put off until the list is up to date.
        if (IsFound(FirstWord) || IsFound(SecondWord))
            EndTutorial();
        else
            Invoke(TeachMissingWord, 0);
    }

    private void HandleWrongAnswer() => NextStep();

    /// <summary>Nothing keeps the player from finding the second word first.</summary>
    private void TeachMissingWord()
    {
        word = IsFound(FirstWord) ? SecondWord : FirstWord;
        SayTask();
        NextStep();
    }

    private void SayTask()
    {
        if (word == SecondWord)
            board.Say("Keep forming WHO word", CatClips.Cheer);
        else
            board.Say("Swipe from H, O to W to form HOW word");
    }

    private void NextStep()
    {
        // Comes first, so that two DrawWord loops never pull at the same paw, and because it hides
        // the paw that the next line shows.
        KillAll();
        mSwipeHand.Active = true;
        StartRoutine(DrawWord());
    }

    private void KillAll()
    {
        StopAllRoutines();
        tween?.Kill();
        tween1?.Kill();
        trail.Points.Clear();
        mSwipeHand.Active = false;
    }

    private IEnumerator<Wait> DrawWord()
    {
        while (true)
        {
            // Looked up anew in each round, so the paw follows letters that have changed places.
            var (HPos, OPos, WPos) = (Letters.FindLetter("H"), Letters.FindLetter("O"), Letters.FindLetter("W"));
            Vector2[] points = word == FirstWord ? [HPos, OPos, WPos] : [WPos, HPos, OPos];
            mSwipeHand.Position = points[0];
            trail.Points.Clear();
            trail.Points.Add(mSwipeHand.CanvasPosition);
            // The second slide starts only once the first is done. Two slides of 1 s fill 2 s of
            // the 2.5 s round, which leaves the finished line in view for about half a second.
            tween = SlideTo(points[1]).Then(() => tween1 = SlideTo(points[2]));
            yield return Wait.RealSeconds(LoopSeconds);
        }
    }

    private Tween SlideTo(Vector2 point)
    {
        // This new last point travels with the paw while the earlier ones stay put. The trail thus
        // grows from the start point to two points in the first slide and three in the second.
        trail.Points.Add(mSwipeHand.CanvasPosition);
        return mSwipeHand.TweenMove(point, MoveSeconds).With(Ease.Linear)
            .OnUpdate(() => trail.Points[^1] = mSwipeHand.CanvasPosition);
    }
}
