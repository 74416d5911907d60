/*
 * Turns the ads off on a tap and hides its own row at once. The row takes its first visibility
 * from the settings in OnCreate, then follows their change event from OnStart to OnDestroy.
 */
namespace Zemble.Economy;

/// <summary>The shop's row that switches the ads off. It shows only while they are on.</summary>
public sealed class ShopRemoveAdsItem : Component
{
    public void OnClickTake()
    {
        GlobalSetting.Instance.RemoveAds();
        Node.Active = false;
    }

    protected override void BuildTemplate()
    {
        Node.Shelf(Tone.Coral, 240).RowArt("items/no-ads", 190);
        Node.RowTitle().Localised("shop_no_ads");
        Node.RowNote("shop_no_ads_note");
        Node.RowTake(OnClickTake);
    }

    protected override void OnCreate() => HandleAdsState(GlobalSetting.Instance.canShowAds);

    protected override void OnStart() => GlobalSetting.Existing?.EvtChangeAdsState += HandleAdsState;

    /// <summary>
    /// Released on destroy and not on disable, so a row that a tap has hidden still hears the
    /// event.
    /// </summary>
    protected override void OnDestroy() => GlobalSetting.Existing?.EvtChangeAdsState -= HandleAdsState;

    private void HandleAdsState(bool canShowAds) => Node.Active = canShowAds;
}
