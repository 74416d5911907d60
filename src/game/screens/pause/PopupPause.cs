namespace Zemble.Screens;

/// <summary>Pauses the level, and offers to go on, to start over or to go home.</summary>
public sealed partial class PopupPause : LevelExitPopup<PopupPause>
{
    public void Show()
    {
        if (IsShowed)
            return;
        GameEventManager.Instance.OnPauseGame();
        canCloseWithOverlay = true;
        Show(null, true, null);
    }

    public void Close()
    {
        if (!IsLeaving)
            Hide(Resume);
    }

    public void Home()
    {
        if (IsLeaving)
            return;
        GlobalEventManager.Instance.OnTrackingQuitLevel(PlayerData.Instance.Level);
        Leave(InterstitialGate.AfterQuit, ShortBreath, GoHome);
    }

    public void Restart() => Leave(InterstitialGate.AfterQuit, LongBreath, () =>
    {
        WordBoard.Instance.ResetBoard();
        GameManager.Instance.PlayGame();
    });

    public override void HandleCloseByOverlay(BasePopup pop)
    {
        if (pop == this)
            Close();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameEventManager.Instance.EvtWinGame += MakeWayForWin;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameEventManager.Existing?.EvtWinGame -= MakeWayForWin;
    }

    private static void Resume() => GameEventManager.Instance.OnResumeGame();

    /// <summary>The win comes a second after the last word, so it can arrive during a pause; a won level is not given up.</summary>
    private void MakeWayForWin()
    {
        CancelExit();
        Hide(Resume);
    }
}
