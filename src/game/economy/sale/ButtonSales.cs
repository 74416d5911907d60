/*
 * Shows or hides the home screen's shortcut to the sale pack or the shop, and picks its icon.
 * OnCreate subscribes to the tutorial and sale events; OnStart sets the first visibility and then
 * follows the kitty bank's state. While the shop is locked, OnStart hides the node and stops
 * early, leaving it to the end of the shop tutorial to bring the button back.
 */
namespace Zemble.Economy;

/// <summary>The home screen's button for the sale. It also shows while the kitty bank can be taken.</summary>
public sealed class ButtonSales : Component
{
    /// <summary>How often the button has started since the shop was unlocked.</summary>
    public const string StartsKey = "SalesFistOpen";

    private Image icon = null!;
    /// <summary>
    /// Whether a sale is reason enough to show the button, so that it stays when the kitty bank
    /// goes.
    /// </summary>
    private bool isSale;

    public void OnClickButton()
    {
        // With no pack on sale the button is there for the kitty bank, whose row is in the shop.
        if (SalesManager.Instance.HaveSaleToday) SalesManager.Instance.ShowTodayPack(false);
        else PopupShop.Instance.Show();
        UINotiManager.Existing?.EvtNotiSalePack.Raise(false);
        Stored.SetFlag(Const.CAN_NOTI_SALE, false);
    }

    public void HandleTakeSale(string packname)
    {
        // Clearing isSale as well keeps a later Hidden state of the bank from showing the button
        // again.
        if (SalesManager.Instance.TodayPack?.packName == packname) Node.Active = isSale = false;
    }

    public void HandleEndShopTutorial()
    {
        Lesson.Shop.Store();
        SetVisible(true);
        Prefs.SetInt(StartsKey, 1);
    }

    public void HandleChangeState(int state)
    {
        if (state is KittybankManager.Active or KittybankManager.Full) SetVisible(true);
        else if (state == KittybankManager.Hidden) SetVisible(isSale);
    }

    protected override void BuildTemplate()
    {
        var button = Node.IconButton("Sale", "icons/tag", Tone.Plum, OnClickButton, HomeLooks.SideButtonSize);
        icon = button.Face!.Find("Icon")!.Get<Image>()!;
        icon.Node.Looping(new Clip("wiggle", 3)
            .Keys(Clip.Self, Channel.Rotation, (2.2f, 0), (2.4f, 12), (2.6f, -12), (2.8f, 8), (3, 0)));
        button.Face.Pill("Caption", 144, 50, 28).At(Anchor.Bottom, 0, -6).Localised("sale_button");
    }

    protected override void OnCreate()
    {
        TutorialManager.Instance.EvtEndShopTutorial += HandleEndShopTutorial;
        SalesManager.Instance.EvtTakeSale += HandleTakeSale;
    }

    protected override void OnStart()
    {
        if (!TutorialManager.Instance.unlockShop)
        {
            Node.Active = false;
            return;
        }

        // Leaves room for the plus one below: a stored int.MaxValue would otherwise wrap round to
        // a negative count. A negative count is read as 0.
        var starts = Math.Clamp(Prefs.GetInt(StartsKey), 0, int.MaxValue - 1);
        // On the first start, with a count of 0, a sale alone does not show the button; from the
        // next one on it does.
        isSale = starts > 0 && SalesManager.Instance.HaveSaleToday;
        SetVisible(isSale || KittybankManager.Instance.CanBeTaken);
        Prefs.SetInt(StartsKey, starts + 1);
        KittybankManager.Instance.EvtStateChange += HandleChangeState;
    }

    protected override void OnDestroy()
    {
        TutorialManager.Existing?.EvtEndShopTutorial -= HandleEndShopTutorial;
        SalesManager.Existing?.EvtTakeSale -= HandleTakeSale;
        KittybankManager.Existing?.EvtStateChange -= HandleChangeState;
    }

    private void SetVisible(bool isVisible)
    {
        // Icon and click follow the same test: OnClickButton also asks HaveSaleToday to choose
        // between the pack and the shop.
        icon.Sprite = SalesManager.Instance.HaveSaleToday ? "icons/tag" : "icons/bank";
        Node.Active = isVisible;
    }
}
