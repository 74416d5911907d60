/*
 * Takes one player from the home screen through the sale, the shop and its popups, and then into a
 * level for the kitty bank and a sale pack. A popup is closed before the next control behind it is
 * tapped, so the steps can't be reordered freely.
 */
namespace Zemble.Playtest;

internal sealed class ShopShots : IShotList
{
    public void Take(Album album)
    {
        var setup = album.Setup.AtLevel(58).Storing(Const.GEM, 240).Storing(Const.KITTY_GEM_COLLECTED, 1075).Storing(ButtonSales.StartsKey, 1);
        using var player = new Player(ZembleGame.Start, setup);
        player.ArriveHome();
        Snap("sale-button");
        player.Tap("Sale");
        Snap("sale");
        player.Tap("PopupSalePack/Close");

        player.Tap("Shop");
        Snap("shop-1");
        var shelves = PopupShop.Instance.Node.GetInChildren<ScrollView>()!;
        for (var page = 2; page <= 4; page++)
        {
            // Page 1 is already saved, so pages 2, 3 and 4 land at one third, two thirds and the
            // full scroll range.
            shelves.JumpTo(shelves.Range.Max * (page - 1) / 3);
            Snap($"shop-{page}");
        }

        player.Tap("More");
        Snap("super-meow");
        player.Tap("PopupSuperMeow/Close");
        player.Tap("Membership/Info");
        Snap("membership-offer");
        player.Tap("PopupMembership/Take");
        Snap("membership");
        player.Tap("PopupMembership/Close");
        player.Tap("PopupShop/Close");

        player.StartLevel();
        Snap("kitty-bank-button");
        player.Tap("KittyBank");
        Snap("kitty-bank");
        player.Tap("PopupKittyBank/Close");
        SalesManager.Instance.ShowTodayPack(false);
        player.Tap("PopupSalePack/Take");
        Snap("sale-taken-in-level", 0.3f);

        // Waits before saving, so that what the last tap started has time to show.
        void Snap(string name, float after = 0.7f)
        {
            player.Wait(after);
            album.Add(player, name);
        }
    }
}
