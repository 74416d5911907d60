namespace Zemble.Economy;

/// <summary>The shop's panel of the home menu bar.</summary>
public sealed class ShopManager : MenuPanel
{
    /// <summary>The panel created last, while it lives.</summary>
    public static ShopManager? Instance => Held<ShopManager>.Existing;

    public void ShopShow() => PopupSuperMeow.Instance.Show();

    protected override void BuildTemplate()
    {
        var packView = Node.Panel(900, 980).Node.List("Packs", 860, 900, 18, columns: 3);
        foreach (var pack in ShopCatalogue.GemPacks)
            packView.Content!.Child(pack.TrackingName).Add(new GemShopButton(pack.Count, pack.Art));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Held<ShopManager>.Hold(this);
    }
}
