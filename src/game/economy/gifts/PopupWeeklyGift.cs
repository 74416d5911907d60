namespace Zemble.Economy;

/// <summary>The 7-day gift. It cannot be left while a day is waiting: a tap beside it claims that day too.</summary>
public sealed partial class PopupWeeklyGift : SingletonPopup<PopupWeeklyGift>
{
    /// <summary>Raised by a tap on the overlay, before the popup closes.</summary>
    public ActionEvent.NoParam? EvtClose;

    private readonly HudRequest hud = new();
    private DayGiftItem[] items = [];
    private Label textTime = null!;
    private Label textClaim = null!;
    private Button btnClose = null!;

    private static IReadOnlyList<GiftData> gift => GiftTables.Week;

    public void Show() => Queue(() =>
    {
        EvtClose = null;
        foreach (var (day, item) in items.Index())
        {
            item.Init(day, gift[day]);
            item.EvtClick = HandleItemClicked;
        }

        var isWaiting = items.Any(item => item.canClaim);
        btnClose.Interactable = !isWaiting;
        textClaim.Text = isWaiting ? "TAP TO CLAIM" : "COME BACK TOMORROW";
        hud.Ask();
        HandleCountdown();
        canCloseWithOverlay = true;
        Show(() => GlobalSetting.Instance.EvtCounttime += HandleCountdown);
    });

    public void HandleItemClicked(object? id)
    {
        if (!IsShowed)
            return;
        var rewards = gift[(int)id!].rewards;
        var ticket = OwedRewards.Owe(rewards, null);
        PlayerData.Instance.LastDailyGift++;
        QuestManager.Instance.CheckQuest(QUEST_TYPE.DAILYGIFT);
        StopCounting();
        Hide(() =>
        {
            // A change of scene has paid the gift already.
            if (ticket.Close())
                PopUpCollectItem.Instance.Show(rewards, "dailygift");
            UINotiManager.Existing?.EvtNotiDailyGift.Raise(false);
        });
    }

    public void HandleCountdown()
    {
        var remaining = FunctionCommon.EndOfDay(Time.Now) - Time.Now;
        if (remaining > TimeSpan.Zero)
            textTime.Text = DailyGifts.NextDayIn + (remaining - TimeSpan.FromSeconds(1)).AsClock();
    }

    public override void HandleCloseByOverlay(BasePopup pop)
    {
        if (pop != this)
            return;
        EvtClose.Raise();
        Close();
    }

    public void Close() => Hide();

    public override void Hide()
    {
        if (!IsShowed)
            return;
        hud.Release();
        StopCounting();
        base.Hide();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EvtClose = null;
        StopCounting();

        // After a claim the counter stays until here, where the next popup takes it over.
        hud.Release();
    }

    private void StopCounting() => GlobalSetting.Existing?.EvtCounttime -= HandleCountdown;
}
