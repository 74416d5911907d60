namespace Zemble.Puzzle;

/// <summary>The word being formed, its preview, and its hand-over to the board.</summary>
public sealed partial class TempWord : SingletonComponent<TempWord>
{
    private const float LingerSeconds = 0.4f;
    private const float AnswerBeatSeconds = 0.3f;
    private const float ShakeSeconds = 0.4f;
    private const float PulseSeconds = 0.1f;
    private const float PulseScale = 1.3f;

    private static readonly NameAudioClip[] CountClips =
    [
        NameAudioClip.TapOne, NameAudioClip.TapTwo, NameAudioClip.TapThree, NameAudioClip.TapFour,
        NameAudioClip.TapFive, NameAudioClip.TapSix, NameAudioClip.TapSeven, NameAudioClip.TapEight,
    ];

    /// <summary>The preview has become empty.</summary>
    public Action? EvtHideTemp;

    public Button btnSubmit = null!;

    /// <summary>A word is with the board, and its outcome has not played yet.</summary>
    public bool isChecking;

    private readonly List<string> temp = [];
    private Node view = null!;
    private Node wordPr = null!;
    private Node wTrans = null!;
    private Node Interact = null!;
    private Node actions = null!;
    private Label tvWord = null!;
    private Label tvWordView = null!;
    private Button btnCancel = null!;

    /// <summary>The word last handed over. It lingers on show, apart from the buffer, so that the next can begin.</summary>
    private string submitted = "";

    public bool isShowing { get; private set; }

    public string Word => string.Concat(temp);

    public int TempLenght => temp.Count;

    public bool CanSubmitWord => temp.Count >= WordBoard.Instance.MINCHAR;

    /// <summary>The letters are covered while an outcome plays.</summary>
    public bool BlocksTouches => Interact.BlocksPointer;

    /// <summary>Shows the view for a new level; whatever was still playing belongs to the last one.</summary>
    public void Active()
    {
        StopAllRoutines();
        isChecking = Interact.BlocksPointer = false;
        view.Active = true;
        actions.Active = !LetterBoard.Instance.UsesWheel;
    }

    public void Deactive() => view.Active = false;

    public void UpdateWord(string character)
    {
        submitted = "";
        temp.Add(character);
        if (temp.Count <= CountClips.Length)
            SoundManager.Instance.PlaySoundClip(CountClips[temp.Count - 1]);
        ShowWord();
    }

    public void RemoveWord(string character)
    {
        if (temp.LastIndexOf(character) is >= 0 and var last)
            temp.RemoveAt(last);
        ShowWord();
    }

    public void RefreshWord()
    {
        temp.Clear();
        ClearSubmitted();
    }

    /// <summary>Takes the submitted word off the preview in a moment. Letters chosen meanwhile stay.</summary>
    public void CRefreshWord()
    {
        CancelInvoke(ClearSubmitted);
        Invoke(ClearSubmitted, LingerSeconds);
    }

    public void ShowWord()
    {
        var shown = temp.Count > 0 ? Word : submitted;
        Write(shown);
        wordPr.Active = isShowing = shown.Length > 0;
        ShowButtons();
        if (!isShowing)
            EvtHideTemp.Raise();
    }

    /// <summary>Hands the word to the board; <paramref name="callback"/> runs once the outcome has played.</summary>
    public void CheckWord(Action callback)
    {
        isChecking = true;
        CancelInvoke(ClearSubmitted);
        submitted = Word;
        temp.Clear();
        ShowWord();
        WordBoard.Instance.CheckWord(submitted, outcome =>
        {
            if (outcome is IEnumerable<CellLetter> cells)
            {
                StartRoutine(OpenAnswer(cells, callback));
                return;
            }

            CRefreshWord();
            isChecking = false;
            callback();
        });
    }

    public void WrongAnswer()
    {
        Interact.BlocksPointer = true;
        Tint(Tone.Coral);
        wTrans.PunchPosition(new Vector2(-30, 0), ShakeSeconds).Then(() => Interact.BlocksPointer = false);
    }

    public void ScaleTextWordPreview() => wTrans
        .TweenScale(PulseScale, PulseSeconds).With(Ease.Linear)
        .Then(() => wTrans.TweenScale(1, PulseSeconds).With(Ease.Linear));

    protected override void OnDestroy() => EvtHideTemp = null;

    private IEnumerator<Wait> OpenAnswer(IEnumerable<CellLetter> cells, Action callback)
    {
        Tint(Tone.Green);
        ScaleTextWordPreview();
        Interact.BlocksPointer = true;
        yield return Wait.Seconds(AnswerBeatSeconds);

        RefreshWord();
        foreach (var cell in cells)
            cell.OpenLetter(false);
        isChecking = false;
        callback();
        yield return Wait.Seconds(AnswerBeatSeconds);

        Interact.BlocksPointer = false;
    }

    private void ClearSubmitted()
    {
        submitted = "";
        ShowWord();
    }

    /// <summary>The first two levels teach the swipe and then the submit button, so the buttons come in step by step.</summary>
    private void ShowButtons()
    {
        var taught = TutorialManager.Instance;
        if (temp.Count == 0)
            Show(cancel: false, submit: false);
        else if (CanSubmitWord && taught.unlockPlay)
            Show(cancel: taught.unlockConfirm || PlayerData.Instance.HighestLevel != 1, submit: true);
        else if (!CanSubmitWord && taught.unlockConfirm)
            Show(cancel: true, submit: false);

        void Show(bool cancel, bool submit) => (btnCancel.Node.Active, btnSubmit.Node.Active) = (cancel, submit);
    }

    private void Submit()
    {
        if (CanSubmitWord)
            LetterBoard.Instance.SubmitWord("Button");
    }
}
