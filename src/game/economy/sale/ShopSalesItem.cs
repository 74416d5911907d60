/*
 * Keeps one shop row in step with the sale. Refresh does the work, at the start and whenever
 * EvtTurnPack is raised: it looks for the row's own pack, drops the old subscriptions, shows or
 * hides the row, and listens to the tick and to takes only while the pack is today's. The contents
 * are built the first time that happens.
 */
namespace Zemble.Economy;

/// <summary>The shop's row for one pack of the sale. It shows only while that pack is today's.</summary>
public sealed class ShopSalesItem(string packID) : Component
{
    private Label tvRemain = null!;
    private Node[] effect = [];
    private TimeSpan remainTime;
    private SalePack? todayPack;

    /// <summary>
    /// The callback runs before the pack is removed, so the fly-in gets its starting nodes before
    /// the take event hides the row.
    /// </summary>
    public void OnClickTake() =>
        SalesManager.Instance.TakeTodayPack(pack => PackDelivery.FromRow(pack.rewards, effect, "sale_shop", SalesManager.Source));

    public void HandleCountdown()
    {
        if (remainTime <= TimeSpan.Zero)
        {
            // The tick unsubscribes itself at the end; a later Refresh that finds the pack
            // subscribes it again.
            GlobalSetting.Instance.EvtCounttime -= HandleCountdown;
            return;
        }

        remainTime -= TimeSpan.FromSeconds(1);
        tvRemain.Text = remainTime.AsClock();
    }

    public void HandleTriggerTakePack(string packname)
    {
        if (packname == todayPack?.packName) PopupShop.SetOfferVisible(Node, false);
    }

    /// <summary>Grants the row's pack through the home screen's collect animation, unreported.</summary>
    public void GetReward()
    {
        Log.Info("1");
        if (todayPack != null) PackDelivery.AtHome(OwedRewards.Owe(todayPack.rewards, null));
    }

    protected override void OnStart()
    {
        // While the shop is locked the row does not follow the rotation, and Refresh hides it.
        if (TutorialManager.Instance.unlockShop) SalesManager.Instance.EvtTurnPack += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        StopListening();
        SalesManager.Existing?.EvtTurnPack -= Refresh;
    }

    private void Refresh()
    {
        todayPack = TutorialManager.Instance.unlockShop ? FindOwnPack() : null;
        StopListening();
        PopupShop.SetOfferVisible(Node, todayPack != null);
        if (todayPack == null) return;
        // An empty effect marks a row not yet built. Dress fills it with one node per reward, and
        // a stored pack without rewards is filtered out on loading.
        if (effect.Length == 0) Dress(todayPack);
        tvRemain.Text = remainTime.AsClock();
        SalesManager.Instance.EvtTakeSale += HandleTriggerTakePack;
        GlobalSetting.Instance.EvtCounttime += HandleCountdown;
    }

    private SalePack? FindOwnPack()
    {
        var sale = SalesManager.Instance;
        // TimeEnd is read first because it may turn the rotation, which also re-enters Refresh
        // through EvtTurnPack.
        remainTime = sale.TimeEnd - Time.Now;
        return remainTime > TimeSpan.Zero && sale.TodayPack?.packID == packID ? sale.TodayPack : null;
    }

    private void StopListening()
    {
        GlobalSetting.Existing?.EvtCounttime -= HandleCountdown;
        SalesManager.Existing?.EvtTakeSale -= HandleTriggerTakePack;
    }

    /// <summary>The row is built from the stored pack, since that is the one that a take grants.</summary>
    private void Dress(SalePack pack)
    {
        Node.Shelf(Tone.Coral, ShopKit.PackRowHeight);
        // Art of about 600 by 420 units shrinks to about 234 by 164.
        Node.SaleArt(pack.index).At(Anchor.Left, 124, -14).Scaled(0.39f);
        Node.Sticker(190).Localised("sale_button").Node.Parent!.At(Anchor.TopLeft, 128, -54);
        Node.RowTitle().InLanguageFont().Saying(SalePacks.TitleOf(pack));
        effect = Node.RowRewards(pack.rewards);
        tvRemain = Node.Timer(270, 64, 36);
        tvRemain.Node.Parent!.At(Anchor.BottomLeft, ShopKit.TextLeft + 156, 80);
        Node.RowTake(OnClickTake);
    }
}
