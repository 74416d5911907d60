namespace Zemble.Economy;

public sealed partial class ItemEffect
{
    private const int TopPopup = 0;
    private const int PopupBelow = 1;
    private const int BeforeShop = 2;

    public HUDInCanvas hubHUD = null!;

    /// <summary>The shop is open. The shop sets it before asking for the counter, and clears it after giving it back.</summary>
    public bool wasShop;

    /// <summary>Whether each of the remembered popups wants the gems shown.</summary>
    private readonly bool[] gemSt = [false, false, true];

    private Node hub = null!;
    private int popupCount;

    /// <summary>A popup that shows currency has opened. The game has no coin counter, so only the gems matter.</summary>
    public void ShowHUD(bool _coin, bool _gem)
    {
        if (popupCount != 0)
            gemSt[PopupBelow] = gemSt[TopPopup];
        gemSt[TopPopup] = _gem;
        popupCount++;
        if (!wasShop)
            gemSt[BeforeShop] = _gem;
        hubHUD.GEM.Active = _gem;
        hub.Active = true;
    }

    /// <summary>Such a popup has closed. A call too many is harmless once none is left.</summary>
    public void HideHUD()
    {
        if (--popupCount == 0)
        {
            hub.Active = false;
            gemSt[BeforeShop] = true;
        }
        gemSt[TopPopup] = gemSt[PopupBelow];
        hubHUD.GEM.Active = gemSt[wasShop ? BeforeShop : PopupBelow];
        popupCount = Math.Max(0, popupCount);
    }

    public void ShowPopupShop() => PopupShop.Instance.Show();
}
