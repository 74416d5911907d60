/*
 * Builds the shop as one list of rows: offers, bundles, gem packs, then extras. Most rows come
 * from ShopCatalogue and SalePacks, so a new entry there gets its row here. The gem items are kept
 * in shopGemItems for HandlePosition, and the offer rows in offerRows, from which SetOfferVisible
 * decides whether their heading shows.
 */
namespace Zemble.Economy;

public sealed partial class PopupShop
{
    private const float Width = 900;
    private const float Gap = 18;

    protected override void BuildTemplate()
    {
        canCloseWithOverlay = true;
        var panel = this.Frame("shop_title", 0, Hide, width: Width).Panel.Stretch();
        var frame = panel.Parent!.Stretch(90, 290, 90, 90);
        frame.Picture("items/till", 210).At(Anchor.TopLeft, 130, 84);

        var list = panel.List("Shelves", Width, 0, Gap + 4);
        list.Node.Stretch(6, Kit.RibbonDepth - 10, 6, 40);
        var rows = list.Content!;
        AddOffers(rows);

        Section(rows, "shop_bundles");
        foreach (var bundle in ShopCatalogue.Bundles) rows.Child(bundle.TrackingName).Add(new ShopPackItem(bundle));

        Section(rows, "shop_gems");
        // Six packs make two shelves of three; a seventh would start a third shelf.
        foreach (var packs in ShopCatalogue.GemPacks.Chunk(3))
        {
            var shelf = rows.Row("GemPacks", Gap).Sized(Kit.RowWidth, ShopKit.TileHeight);
            shopGemItems.AddRange(packs.Select(pack => shelf.Child(pack.TrackingName).Add(new ShopGemItem(pack))));
        }

        Section(rows, "shop_extras");
        var superMeow = rows.Child("SuperMeow");
        superMeow.Add(new ShopSuperMeowItem(ShopCatalogue.SuperMeowRow));
        superMeow.TextButton("More", "shop_more_packs", Tone.Sky, ShowPopupSuperMeow, 290, 104)
            .At(Anchor.BottomLeft, ShopKit.TextLeft + 145, 82);
        rows.Child("Membership").Add<ShopMembershipItem>();
        rows.Child("RemoveAds").Add<ShopRemoveAdsItem>();
    }

    private static Node Section(Node rows, string key)
    {
        var section = rows.Child("Section").Sized(Kit.RowWidth, 70);
        section.Text("Title", 440, 64, 44).Colored(Palette.Wood).Localised(key);
        // Mirrors the ornament about the title: the title reaches 220 from the centre, the paw
        // spans 228 to 280 and the rule 290 to 410.
        foreach (var side in (int[])[-1, 1])
        {
            section.Box("Rule", 120, 8, Palette.Sand, new ShapeStyle { Radius = ShapeStyle.Round }).At(side * 350, 0);
            section.Picture(new Sprite("fx/paw-print").Recolored(Color.White, Palette.Sand), 52).At(side * 254, 0);
        }

        return section;
    }

    private void AddOffers(Node rows)
    {
        // The heading starts hidden, and SetOfferVisible shows it once an offer row is active.
        catagory = Section(rows, "shop_offers").Hidden();
        catagory.Name = "Offers";
        // Rows are made for the full list, not for the player's rotation, and each shows itself
        // when its packID is today's.
        offerRows.AddRange(SalePacks.All.Select(pack => rows.Child("Sale").Add(new ShopSalesItem(pack.packID)).Node));
        offerRows.Add(rows.Child("KittyBank").Add<ShopKittybankItem>().Node);
    }
}
