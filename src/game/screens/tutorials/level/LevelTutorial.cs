namespace Zemble.Screens;

/// <summary>
/// An overlay of the game screen. It waits until the screen is free, then masks it and pauses the level. However it
/// ends, it gives all that back.
/// </summary>
public abstract class LevelTutorial : Component
{
    /// <summary>The breath between the pause and the board.</summary>
    protected const float IntroSeconds = 0.5f;

    /// <summary>Clears the word preview, and all but the lowest row of a small grid.</summary>
    protected const float AboveLetters = 1000;

    protected const float BelowGrid = 500;

    protected const float LongMessageRoom = 80;

    private const float HostFadeSeconds = 0.25f;

    private bool hasScreen;

    protected static TutorialManager Manager => TutorialManager.Instance;

    protected static LetterBoard Letters => LetterBoard.Instance;

    protected static GameEventManager Events => GameEventManager.Instance;

    protected MessageBoard board { get; private set; } = null!;

    /// <summary>Up when <see cref="Teach"/> begins. It lies behind the overlay's own controls.</summary>
    protected PointerBlock blockUI { get; private set; } = null!;

    protected virtual float PollSeconds => 0.1f;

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

    /// <summary>The level was won under the overlay.</summary>
    protected virtual void HandleGameEnd() => Dismiss();

    /// <summary>An override calls this first.</summary>
    protected override void BuildTemplate()
    {
        blockUI = Node.AsTutorialLayer().Child("Block").Add<PointerBlock>();
        board = Node.MessageBoard(AboveLetters);
    }

    protected sealed override void OnStart()
    {
        Events.EvtGameEnd += HandleGameEnd;
        StartRoutine(TakeScreen());
    }

    protected override void OnDestroy()
    {
        TutorialManager.Existing?.Forget(this);
        GameEventManager.Existing?.EvtGameEnd -= HandleGameEnd;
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
