namespace Zemble.Economy;

/// <summary>The shop: today's offers, then the bundles, the gem packs, Super Meow and the extras.</summary>
public sealed partial class PopupShop : SingletonPopup<PopupShop>
{
    private readonly List<ShopGemItem> shopGemItems = [];
    private readonly List<Node> offerRows = [];
    private readonly HudRequest hud = new();

    /// <summary>The heading over the sale and the kitty bank.</summary>
    private Node catagory = null!;

    public void Show()
    {
        catagory.Active = false;
        var effects = ItemEffect.Instance;
        if (effects.wasShop) return;
        Show(null, true, null);
        effects.wasShop = true;
        hud.Ask();
        HandlePosition();
        ShowBannerInGame(false);
    }

    public override void Hide()
    {
        if (!IsShowed) return;
        ShowBannerInGame(true);
        base.Hide();

        // In this order, so that the counter goes back to what was asked of it before the shop opened.
        hud.Release();
        ItemEffect.Instance.wasShop = false;
    }

    public void HandlePosition()
    {
        foreach (var row in shopGemItems) row.pointSpwanItems = ItemEffect.Instance.parentPointGem;
    }

    public void ShowPopupSuperMeow() => PopupSuperMeow.Instance.ShowInShop();

    /// <summary>Shows or hides the row of an offer; their heading shows while any of them does.</summary>
    internal static void SetOfferVisible(Node row, bool isVisible)
    {
        row.Active = isVisible;
        if (Existing is { } shop) shop.catagory.Active = shop.offerRows.Exists(offer => offer.Active);
    }

    private static void ShowBannerInGame(bool show)
    {
        if (GlobalSetting.Instance.SCREEN == GAME_SCREEN.GAME) AdsManager.Instance.ShowBanner(show);
    }
}
