/*
 * Links the level's play to its listeners through delegate fields: listeners subscribe on a field,
 * and an On method raises it, passing any value along. Most methods raise a single event, but
 * OnPreGameStart also drives the tutorial and OnWrongAnswer raises two. A field with no listeners
 * is null, which Raise accepts, so callers need no check.
 */
namespace Zemble.Core;

/// <summary>The scene's hub for the events of a level. Events without a method of their own are raised on the field.</summary>
public sealed class GameEventManager : SingletonComponent<GameEventManager>
{
    public ActionEvent.NoParam? EvtPreGameStart;
    public ActionEvent.NoParam? EvtGameStart;
    public ActionEvent.NoParam? EvtGameEnd;
    public ActionEvent.NoParam? EvtPauseGame;
    public ActionEvent.NoParam? EvtResumeGame;
    public ActionEvent.NoParam? EvtWinGame;
    public ActionEvent.NoParam? EvtConfirm;
    public ActionEvent.NoParam? EvtGetInvalidAnswer;
    public ActionEvent.NoParam? EvtGetDuplicateAnswer;

    /// <summary>Carries the <see cref="ComboType"/> reached.</summary>
    public ActionEvent.OneParam? EvtCountCombo;

    /// <summary>Carries a <see cref="BOOSTER_TRACKING_TYPE"/>, and whether the use was won on the lucky wheel.</summary>
    public ActionEvent.TwoParam? EvtCountBoosterUsage;

    public ActionEvent.NoParam? EvtCloseLevelOffer;
    public ActionEvent.NoParam? EvtRightAnswer;
    public ActionEvent.NoParam? EvtExistAnswer;
    public ActionEvent.NoParam? EvtWrongAnswer;
    public ActionEvent.OneParam? EvtTakeCombo;

    /// <summary>Carries the <see cref="BOOSTER_TYPE"/> used.</summary>
    public ActionEvent.OneParam? EvtUseBooster;

    public ActionEvent.NoParam? EvtTutorialLevel5Clicked;

    public void OnPreGameStart()
    {
        // Listeners run before the tutorial prepares, so it sees whatever they have set up.
        // Nothing more happens when there is no existing TutorialManager.
        EvtPreGameStart.Raise();
        TutorialManager.Existing?.HandlePreparePlay();
    }

    public void OnGameStart() => EvtGameStart.Raise();

    public void OnGameEnd() => EvtGameEnd.Raise();

    public void OnPauseGame() => EvtPauseGame.Raise();

    public void OnResumeGame() => EvtResumeGame.Raise();

    public void OnWinGame() => EvtWinGame.Raise();

    public void OnRightAnswer() => EvtRightAnswer.Raise();

    public void OnExistAnswer() => EvtExistAnswer.Raise();

    /// <summary>
    /// This event is separate from EvtExistAnswer: a listener that should react to both must
    /// subscribe to both.
    /// </summary>
    public void OnDuplicateAnswer() => EvtGetDuplicateAnswer.Raise();

    public void OnWrongAnswer()
    {
        // One wrong answer reaches two sets of listeners, EvtWrongAnswer's first; a callback
        // subscribed to both fields runs twice.
        EvtWrongAnswer.Raise();
        EvtGetInvalidAnswer.Raise();
    }

    /// <summary>
    /// The value travels as an object, so a listener has to cast it back to ComboType.
    /// </summary>
    public void OnCountCombo(ComboType type) => EvtCountCombo.Raise(type);

    public void OnUseBooster(BOOSTER_TYPE type) => EvtUseBooster.Raise(type);

    public void OnTutorialLevel5Clicked() => EvtTutorialLevel5Clicked.Raise();

    protected override void OnDestroy()
    {
        // One chain can clear these fields because they share the NoParam type; EvtUseBooster is a
        // OneParam and needs its own assignment.
        EvtPreGameStart = EvtGameStart = EvtGameEnd = EvtPauseGame = EvtResumeGame = EvtWinGame = EvtConfirm = null;
        EvtGetInvalidAnswer = EvtRightAnswer = EvtExistAnswer = EvtWrongAnswer = EvtTutorialLevel5Clicked = null;
        EvtUseBooster = null;
    }
}
