/*
 * Switches three badge nodes by events: the handlers are on from OnStart until OnDestroy takes
 * them off, so a raise outside that span moves no dot.
 */
namespace Zemble.Home;

/// <summary>The three badge dots of the home screen.</summary>
public sealed class UINotiManager : SingletonComponent<UINotiManager>
{
    public Node? notiSalePack;
    public Node? notiProfit;
    public Node? notiDailyGift;

    public Action<bool>? EvtNotiProfit;
    public Action<bool>? EvtNotiSalePack;
    public Action<bool>? EvtNotiDailyGift;

    public void HandleNotiProfit(bool value) => notiProfit?.Active = value;

    public void HandleNotiSalePack(bool value) => notiSalePack?.Active = value;

    /// <summary>
    /// True alone is not enough: the weekly gift must also be due at the moment of the raise.
    /// </summary>
    public void HandleNotiDailyGift(bool value) => notiDailyGift?.Active = value && HomeUIManager.IsWeeklyGiftDue;

    protected override void OnStart()
    {
        EvtNotiProfit += HandleNotiProfit;
        EvtNotiSalePack += HandleNotiSalePack;
        EvtNotiDailyGift += HandleNotiDailyGift;
        // Raised only after subscribing, as otherwise the stored flag would miss the handler.
        EvtNotiSalePack.Raise(Stored.GetFlag(Const.CAN_NOTI_SALE));
    }

    protected override void OnDestroy()
    {
        EvtNotiProfit -= HandleNotiProfit;
        EvtNotiSalePack -= HandleNotiSalePack;
        EvtNotiDailyGift -= HandleNotiDailyGift;
    }
}
