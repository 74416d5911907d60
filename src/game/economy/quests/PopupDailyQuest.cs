/*
 * Opens, refreshes and closes the day's quest popup. Show first lets QuestManager catch up with
 * the calendar, then subscribes Init to its change event, fills the board and pauses the game. A
 * claim in a row raises that event, so Init redraws the rows in their new order and restarts the
 * countdown. Hide and OnDisable both end the subscription and the countdown through StopFollowing.
 */
namespace Zemble.Economy;

/// <summary>The day's quests and their bar. The level waits meanwhile.</summary>
public sealed partial class PopupDailyQuest : SingletonPopup<PopupDailyQuest>
{
    private const float CloseAfterClaim = 1.7f;

    /// <summary>
    /// Midnight less one second, so at 18:30:00 timeRemain is 05:29:59.
    /// </summary>
    private static readonly TimeSpan LastSecond = new(23, 59, 59);

    private readonly HudRequest hud = new();
    private QuestItem[] items = [];
    private ProgressBar prgBar = null!;
    private Label tvDailyPrg = null!;
    private Label tvRemain = null!;
    private Button btnClaim = null!;
    private ScrollView scrQuest = null!;
    private Node iconGem = null!;
    private Routine? timeroutine;

    private static TimeSpan timeRemain => LastSecond - Time.Now.TimeOfDay;

    /// <summary>
    /// Equality is enough because QuestManager clamps the bar to between 0 and 100: 90 plus a
    /// reward of 30 is kept as 100.
    /// </summary>
    private static bool IsBarFull => QuestManager.Instance.GEMTODAY == QuestManager.FullBar;

    public void Show()
    {
        if (IsShowed)
            return;
        QuestManager.Instance.FollowCalendar();
        QuestManager.Instance.EvtQuestChange += Init;
        canCloseWithOverlay = true;
        Init();
        scrQuest.JumpTo(0);
        GameEventManager.Instance.OnPauseGame();
        hud.Ask();
        base.Show();
    }

    public void Init()
    {
        var (todayQuest, gems) = (QuestManager.Instance.QUEST, QuestManager.Instance.GEMTODAY);
        tvDailyPrg.Text = $"{gems}/{QuestManager.FullBar}";
        // The cast avoids integer division, which would give 0 for 45 of 100 instead of 0.45.
        prgBar.UpdateProgressImmediate((float)gems / QuestManager.FullBar);
        btnClaim.Interactable = IsBarFull;
        foreach (var (index, item) in items.Index())
        {
            item.Node.Active = index < todayQuest.Count;
            if (item.Node.Active)
                item.Init(todayQuest[index]);
        }

        // Init runs again on each change, and without this stop the countdowns would pile up.
        timeroutine?.Stop();
        timeroutine = StartRoutine(CountdownTime(timeRemain));
    }

    /// <summary>Reads the clock again each second, so that it neither drifts nor counts below zero.</summary>
    public IEnumerator<Wait> CountdownTime(TimeSpan time)
    {
        for (; ; time = timeRemain)
        {
            tvRemain.Text = time.AsClock();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Pays the full bar.</summary>
    public void Claim()
    {
        if (!IsBarFull)
            return;
        ItemEffect.Instance.parentPointCoin.Position = iconGem.Position;
        ItemEffect.Instance.CollectGem(QuestManager.FullBar);
        // Empties the bar without raising the change event, so Init is called by hand. It disables
        // the button, and a second tap before Close fails the IsBarFull test.
        QuestManager.Instance.ClaimTotalGem();
        Init();
        GameEventManager.Instance.OnResumeGame();
        Log.Info("openSpecial");
        Invoke(Close, CloseAfterClaim);
    }

    public void Close() => Hide();

    public override void Hide()
    {
        if (!IsShowed)
            return;
        hud.Release();
        StopFollowing();
        Hide(() =>
        {
            GameEventManager.Instance.OnResumeGame();
            // A claim by itself raises EvtQuestChange but not EvtQuestCheck, which the badge
            // listens to, so the badge is brought up to date here.
            QuestNotification.Existing?.Recheck();
        });
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopFollowing();
    }

    private void StopFollowing()
    {
        QuestManager.Existing?.EvtQuestChange -= Init;
        timeroutine?.Stop();
    }
}
