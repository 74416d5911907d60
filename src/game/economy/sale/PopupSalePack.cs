/*
 * Puts today's pack on screen with its remaining time and lets the player take it. Show queues
 * ForceShow, which fills the view from SalesManager and hooks HandleCountdown to the shared tick.
 * Take passes GrantInGame or GrantAtHome to SalesManager.TakeTodayPack, which runs that callback
 * first and raises EvtTakeSale afterwards, so isTaken has to be set before the call.
 */
namespace Zemble.Economy;

/// <summary>Offers today's pack. The shop can open over it, so it follows the sale for as long as it lives.</summary>
public sealed partial class PopupSalePack : SingletonPopup<PopupSalePack>
{
    /// <summary>How long the pack's fly-in takes over a level.</summary>
    private const float FlyInSeconds = 2;

    private readonly HudRequest hud = new();
    private Button btnTake = null!;
    private Button btnClose = null!;
    private Label tvPackname = null!;
    private Label tvTimeRemain = null!;
    private Node[] packs = [];
    private Node[] itemNeedToExit = [];
    /// <summary>
    /// A local copy of the time left: ShowPack sets it from the sale's end and the ticks count it
    /// down.
    /// </summary>
    private TimeSpan remainTime;
    private bool isTaken;

    /// <summary>Opens as soon as no other popup is in the way.</summary>
    public void Show(SalePack pack)
    {
        foreach (var item in itemNeedToExit) item.Active = true;
        Queue(() => ForceShow(pack));
    }

    public void ForceShow(SalePack pack)
    {
        ShowPack(pack);
        btnTake.Interactable = true;
        // Showing again while still subscribed would add the handler twice and take two seconds
        // off per tick.
        StopCountdown();
        GlobalSetting.Instance.EvtCounttime += HandleCountdown;
        // The lambda reads isTaken when it runs, so a take made before then keeps the overlay
        // locked.
        Show(() => canCloseWithOverlay = !isTaken, true, null);
        hud.Ask();
    }

    public void Close() => Hide();

    public override void Hide()
    {
        if (!IsShowed) return;
        StopCountdown();
        hud.Release();
        Hide(EndOffer);
    }

    public void Take()
    {
        if (isTaken) return;
        isTaken = true;
        hud.Release();
        btnTake.Interactable = btnClose.Interactable = canCloseWithOverlay = false;
        // With no pack left, TakeTodayPack returns without calling a grant, so nothing else would
        // close the popup.
        if (!SalesManager.Instance.HaveSaleToday) Close();
        SalesManager.Instance.TakeTodayPack(GlobalSetting.Instance.SCREEN == GAME_SCREEN.GAME ? GrantInGame : GrantAtHome);
    }

    public void HandleCountdown()
    {
        if (remainTime <= TimeSpan.Zero) return;
        remainTime -= TimeSpan.FromSeconds(1);
        WriteTime();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SalesManager.Instance.EvtTakeSale += HandleTakeSale;
        SalesManager.Instance.EvtTurnPack += HandleTurnPack;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopCountdown();
        SalesManager.Existing?.EvtTakeSale -= HandleTakeSale;
        SalesManager.Existing?.EvtTurnPack -= HandleTurnPack;
    }

    private static void EndOffer() => GameEventManager.Instance.EvtCloseLevelOffer.Raise();

    private void ShowPack(SalePack asked)
    {
        var sale = SalesManager.Instance;
        // Reading TimeEnd can begin the next period and replace TodayPack, so it comes before the
        // pack is read.
        remainTime = sale.TimeEnd - Time.Now;
        // A queued popup may open after the rotation has turned, so today's pack wins over the one
        // asked for.
        var todayPack = sale.TodayPack ?? asked;
        for (var i = 0; i < packs.Length; i++) packs[i].Active = i == todayPack.index;
        tvPackname.Text = SalePacks.TitleOf(todayPack);
        ShowRewards(todayPack.rewards);
        WriteTime();
    }

    private void GrantAtHome(SalePack pack)
    {
        // The ticket exists before the pack leaves the rotation, and is settled once the popup has
        // hidden.
        var ticket = OwedRewards.Owe(pack.rewards, null);
        StopCountdown();
        Hide(() => PackDelivery.AtHome(ticket, () =>
        {
            PackDelivery.Report(pack.rewards, SalesManager.Source, SalesManager.Source);
            EndOffer();
        }));
    }

    private void GrantInGame(SalePack pack)
    {
        ItemEffect.Instance.HandleEffectStarterPack();
        foreach (var item in itemNeedToExit) item.Active = false;
        GameReward.GrantAll(pack.rewards);
        PackDelivery.Report(pack.rewards, SalesManager.Source, "sale_popup");
        Invoke(Close, FlyInSeconds);
    }

    /// <summary>A pack that was taken in the shop is no longer offered here, whether the popup is open or waits its turn.</summary>
    private void HandleTakeSale(string packname)
    {
        // The popup's own take raises this event too; closing here would cut short the wait in
        // GrantInGame.
        if (isTaken) return;
        if (IsShowed) Close();
        else if (!Node.Active) Node.DestroyNow();
    }

    private void HandleTurnPack()
    {
        if (IsShowed && !isTaken && SalesManager.Instance.TodayPack is { } pack) ShowPack(pack);
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this may be called at any time.
    /// </summary>
    private void StopCountdown() => GlobalSetting.Existing?.EvtCounttime -= HandleCountdown;

    private void WriteTime() => tvTimeRemain.Text = "Time remaining:<#31B05B> " + remainTime.AsClock();
}
