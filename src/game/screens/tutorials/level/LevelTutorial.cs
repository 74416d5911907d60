namespace Zemble.Screens;

/// <summary>
/// An overlay of the game screen. It waits until the screen is free, then masks it and pauses the level. However it
/// ends, it gives all that back.
/// </summary>
public abstract class LevelTutorial : Component
{
    /// <summary>The breath between the pause and the board.</summary>
    protected const float IntroSeconds = 0.5f;

    /// <summary>A board's usual height over the bottom edge, just above the letters; it moves from there when it must.</summary>
    protected const float AboveLetters = 1000;

    /// <summary>A board's usual height on the table, for the steps that are about the grid.</summary>
    protected const float BelowGrid = 500;

    protected const float LongMessageRoom = 80;

    private const float HostFadeSeconds = 0.25f;

    /// <summary>Long enough for the cells of an answer to open one after another.</summary>
    private const float AnswerLandsSeconds = 1.2f;

    private bool hasScreen;
    private IReadOnlyList<Rect> lastInSight = [];
    private IReadOnlyList<Rect> lastWishes = [];

    protected static TutorialManager Manager => TutorialManager.Instance;

    protected static LetterBoard Letters => LetterBoard.Instance;

    protected static GameEventManager Events => GameEventManager.Instance;

    protected MessageBoard board { get; private set; } = null!;

    /// <summary>Up when <see cref="Teach"/> begins. It lies behind the overlay's own controls.</summary>
    protected PointerBlock blockUI { get; private set; } = null!;

    protected virtual float PollSeconds => 0.1f;

    /// <summary>The word preview.</summary>
    protected static IReadOnlyList<Rect> Preview => TempWord.Existing is { } word ? [word.PreviewArea] : [];

    /// <summary>The table with the letters, the boosters and the buttons under them.</summary>
    protected static IReadOnlyList<Rect> Table => [new Rect(-Screen.Size / 2, new Vector2(Screen.Size.X, GameLayout.TableEdge))];

    /// <summary>The grid's cells.</summary>
    protected static IReadOnlyList<Rect> Grid => Bounds(WordBoard.Existing?.dictCellLetters.Values.Select(cell => cell.Node) ?? []);

    /// <summary>What the board keeps clear of besides, where a place allows it, the dearest first.</summary>
    protected virtual IReadOnlyList<IReadOnlyList<Rect>> Wishes => [Preview, Table, Grid];

    /// <summary>No other overlay has the screen, and no Catfish is waiting for the player.</summary>
    private bool MayBlock => Manager.Current == this && BoosterManager.Existing is not { IsChoosing: true };

    private bool IsScreenFree =>
        Manager.Current == this && GameUIManager.Exists && LetterBoard.Existing is { isReady: true }
        && Manager.HasNoPopUpOpening() && !BoosterManager.Instance.IsBusy && !TempWord.Instance.isChecking;

    /// <summary>Takes the overlay away. Nothing is marked as taught.</summary>
    public void Dismiss() => Node.DestroyNow();

    /// <summary>The steps, which start with the level paused and masked.</summary>
    protected abstract IEnumerator<Wait> Teach();

    /// <summary>Switches the overlay's pattern of the screen's masks.</summary>
    protected abstract void SetMask(GameUIManager screen, bool isShown);

    /// <summary>
    /// What the board must leave in sight at this step: the cells of the word it asks for, the cells it tells of and the
    /// control that the hand points at.
    /// </summary>
    protected virtual IEnumerable<Node> InSight() => [];

    /// <summary>The canvas boxes of the nodes that are on the screen.</summary>
    protected static IReadOnlyList<Rect> Bounds(IEnumerable<Node> nodes) =>
        [.. nodes.Where(node => node.IsLive).Select(node => node.CanvasBounds).Where(box => box.Width > 0 && box.Height > 0)];

    /// <summary>The cells of one of the grid's words.</summary>
    protected static IEnumerable<Node> CellsOf(string word) => WordBoard.Instance.CellsOf(word).Select(cell => cell.Node);

    /// <summary>The letters that can be touched, as tiles or on the wheel.</summary>
    protected static IEnumerable<Node> LetterFaces => Letters.Node.Subtree(liveOnly: true).Where(node => node.Get<LetterFace>() != null);

    /// <summary>The level was won under the overlay.</summary>
    protected virtual void HandleGameEnd() => Dismiss();

    /// <summary>An override calls this first.</summary>
    protected override void BuildTemplate()
    {
        blockUI = Node.AsTutorialLayer().Child("Block").Add<PointerBlock>();
        board = Node.MessageBoard(AboveLetters);
        board.Popping += () => PlaceBoard(isForced: true);
    }

    /// <summary>The board moves whenever what it must not hide moves, as on a change of the window's size.</summary>
    protected override void OnUpdate() => PlaceBoard(isForced: false);

    /// <summary>Moves the board clear of what the player has to see, if that has moved since the last time.</summary>
    private void PlaceBoard(bool isForced)
    {
        if (!hasScreen)
            return;
        var mustSee = Bounds(InSight());
        var wishes = Wishes;
        if (!isForced && mustSee.SequenceEqual(lastInSight) && wishes.SelectMany(wish => wish).SequenceEqual(lastWishes))
            return;
        (lastInSight, lastWishes) = (mustSee, [.. wishes.SelectMany(wish => wish)]);
        board.KeepClearOf(mustSee, [.. wishes]);
    }

    protected sealed override void OnStart()
    {
        Events.EvtGameEnd += HandleGameEnd;
        Events.EvtRightAnswer += HandleRightAnswer;
        StartRoutine(TakeScreen());
    }

    protected override void OnDestroy()
    {
        TutorialManager.Existing?.Forget(this);
        GameEventManager.Existing?.EvtGameEnd -= HandleGameEnd;
        GameEventManager.Existing?.EvtRightAnswer -= HandleRightAnswer;
        if (!hasScreen)
            return;
        LetterBoard.Existing?.isException = false;
        LetterBoard.Existing?.UnTargetLetter();
        GameEventManager.Existing?.OnResumeGame();
        if (GameUIManager.Existing is { } screen)
            SetMask(screen, false);
        FadeHost(1);
    }

    /// <summary>Points a hand at a letter, which becomes the only one that can be touched.</summary>
    protected void TutTapLetter(Node hand, string letter)
    {
        hand.Position = Letters.FindLetter(letter);

        // It reaches in from the outside, so that it hides none of the other letters.
        hand.Mirror(hand.CanvasPosition.X < -1);
        Letters.TargetLetter(letter);
        blockUI.Lift();
    }

    /// <summary>A board with nowhere else to stand lets the player watch the answer land.</summary>
    private void HandleRightAnswer()
    {
        if (board.IsInTheWay)
            board.StepAside(AnswerLandsSeconds);
    }

    private IEnumerator<Wait> TakeScreen()
    {
        while (!IsScreenFree)
        {
            if (MayBlock)
                blockUI.Cover();
            else
                blockUI.Lift();
            yield return Wait.Seconds(PollSeconds);
        }

        hasScreen = true;
        blockUI.Cover();
        SetMask(GameUIManager.Instance, true);
        Events.OnPauseGame();
        FadeHost(0);
        StartRoutine(Teach());
    }

    /// <summary>The cat leaves its place at the table while it speaks from the board.</summary>
    private void FadeHost(float alpha)
    {
        var host = World.Find<HostCat>()?.Node;
        host?.KillTweens();
        host?.TweenAlpha(alpha, HostFadeSeconds);
    }
}
