namespace Zemble.Puzzle;

/// <summary>The letter input controller: it holds the level's letters, and submits or cancels the word being formed.</summary>
public sealed partial class LetterBoard : Component
{
    /// <summary>The <see cref="randomLetter"/> of a level in which Zazavu has chosen none.</summary>
    public const char NoLetter = '0';

    public Action<string>? EvtSelectLetter;

    /// <summary>True for a submit, false for a cancel.</summary>
    public Action<bool>? EvtSubmitAnswer;

    /// <summary>A drag on the wheel has started (true) or ended (false).</summary>
    public Action<bool>? EvtHoldScreen;

    public bool isReady;

    /// <summary>Set by tutorials: a submit is accepted even while input is held, and a cancel is refused.</summary>
    public bool isException;

    public char randomLetter = NoLetter;
    public int randomCount;
    public bool isShowRandomLetter;
    public bool isOfferShowRandom;

    private TapBoard tapBoard = null!;
    private ConnectBoard connectBoard = null!;
    private GameControl gameControl = null!;
    private LevelData? lvData;
    private bool isChecking;

    public static LetterBoard Instance => Held<LetterBoard>.Required;

    public static LetterBoard? Existing => Held<LetterBoard>.Existing;

    public static bool Exist => Existing is not null;

    public List<char> lstChar { get; private set; } = [];

    public bool isEndGame { get; private set; }

    /// <summary>Input is held, by a pause or while a submitted word is being judged.</summary>
    public bool isPause { get; private set; }

    /// <summary>Fixed for the life of the scene, whatever becomes of the setting.</summary>
    public bool UsesWheel => gameControl == connectBoard;

    public void SetLevel(LevelData lv, Action? nextAction)
    {
        lvData = lv;
        lstChar = [.. lv.letters];
        isEndGame = false;
        gameControl.SetData(lv);
        nextAction?.Invoke();
        isReady = true;
        isPause = isChecking = isShowRandomLetter = isOfferShowRandom = false;
        (randomLetter, randomCount) = (NoLetter, 0);
        ShowLetters();
        TempWord.Instance.Active();
    }

    public void ShowLetters()
    {
        if (isEndGame)
            return;
        if (TempWord.Instance.TempLenght > 0)
        {
            // A full redraw would release letters that are still in the word, and they could be used twice.
            gameControl.UpdateRandomLetter();
            return;
        }

        if (!UsesWheel && AppConfig.Instance.ACTIVE_SHUFFLE)
            Tools.Shuffle(lstChar);
        gameControl.ShowLetter(lstChar, randomLetter);
        isChecking = false;
    }

    /// <param name="type">How the word was submitted, for analytics.</param>
    public void SubmitWord(string type)
    {
        if ((isPause || isChecking) && !isException)
            return;
        isChecking = true;
        EvtSubmitAnswer.Raise(true);
        GameEventManager.Instance.EvtConfirm.Raise();
        GlobalEventManager.Instance.OnTrackingValidateStyle(type);
        isPause = true;
        TempWord.Instance.CheckWord(() =>
        {
            isPause = false;
            gameControl.ReleaseAll();
            TempWord.Instance.CRefreshWord();
            ShowLetters();
        });
        Log.Info("SubmitWord");
    }

    public void CancelWord()
    {
        if (isPause || isChecking || isException)
            return;
        isChecking = true;
        EvtSubmitAnswer.Raise(false);
        UnSelectAll();
        ShowLetters();
        SoundManager.Instance.PlaySoundClip(NameAudioClip.Cancel);
        Log.Info("CancelWord");
    }

    /// <summary>Tells the player that the word is shorter than any answer, and drops it.</summary>
    public void RefuseShortWord()
    {
        NotifyBoard.Instance.OrderMess("INVALID WORD LENGTH");
        SoundManager.Instance.PlayVoice("Invalid");
        CancelWord();
    }

    public void UnSelectAll()
    {
        gameControl.ReleaseAll();
        TempWord.Instance.RefreshWord();
    }

    public Vector2 FindLetter(string c) => gameControl.FindLetter(c);

    public void TargetLetter(string c) => gameControl.TargetLetter(c);

    public void UnTargetLetter() => gameControl.UntargetLetter();

    public void OnSelectLetter(string c) => EvtSelectLetter.Raise(c);

    public void UpdateRandomCount() => gameControl.UpdateRandomLetter();

    /// <summary>The number for a letter's badge: Zazavu's count if it is the chosen letter, else 0.</summary>
    public int CountOn(char letter, char chosen) =>
        char.ToLowerInvariant(letter) == char.ToLowerInvariant(chosen) ? randomCount : 0;

    protected override void BuildTemplate()
    {
        var input = Node.Add<InputManager>();
        Node.Add<InputHandler>();
        tapBoard = Node.Child("Tiles").Stretch().Add<TapBoard>(tiles => tiles.input = input);
        connectBoard = Node.Child("Wheel").Add<ConnectBoard>();
    }

    protected override void OnCreate()
    {
        Held<LetterBoard>.Hold(this);
        SetControl();
    }

    protected override void OnStart()
    {
        var events = GameEventManager.Instance;
        events.EvtGameEnd += HandleEndGame;
        events.EvtPauseGame += HandlePauseGame;
        events.EvtResumeGame += HandleResumeGame;
    }

    protected override void OnDestroy()
    {
        if (GameEventManager.Existing is not { } events)
            return;
        events.EvtGameEnd -= HandleEndGame;
        events.EvtPauseGame -= HandlePauseGame;
        events.EvtResumeGame -= HandleResumeGame;
    }

    private void SetControl()
    {
        tapBoard.Deactive();
        connectBoard.Deactive();
        gameControl = AppConfig.Instance.DRAW_CONTROL ? connectBoard : tapBoard;
        gameControl.Active();
        gameControl.SetData(lvData);
        TempWord.Instance.Active();
    }

    private void HandleEndGame()
    {
        TempWord.Instance.RefreshWord();
        isEndGame = true;
        gameControl.EndGame();
        isReady = false;
        TempWord.Instance.Deactive();
        ControInGameAnim.Instance.Off();
    }

    private void HandlePauseGame()
    {
        isPause = true;
        gameControl.PauseGame();
    }

    private void HandleResumeGame()
    {
        isPause = false;
        gameControl.ResumeGame();
    }
}
