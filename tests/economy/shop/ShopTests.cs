/*
 * Tests purchases in the shop, the membership and super meow popups, and a ShopManager panel
 * standing on its own. Most tests tap a control by its path and compare PlayerData or Stock before
 * and after. Timing is part of the contract: earnings are reported on the tap, while the goods
 * often arrive only when an animation ends or the popup closes. Waits are therefore placed on
 * either side of the payment.
 */
using static Zemble.Tests.Economy.Shopping;

namespace Zemble.Tests.Economy;

public sealed class ShopTests
{
    /// <summary>
    /// The gain goes into Stock in order: gems first, KittyPaw second, RaveduDezo fourth, super
    /// meow last. The super meow row sends no earning report, hence the empty text.
    /// </summary>
    [Theory]
    [InlineData("GemPack3/Take", 1.75f, new[] { 500, 0, 0, 0, 0 }, "Gem GemPack3 500")]
    [InlineData("SuperBundle/Take", 1.5f, new[] { 300, 3, 0, 2, 0 },
        "Gem SuperBundle 300|Booster SuperBundle KittyPaw 3|Booster SuperBundle RaveduDezo 2")]
    [InlineData("PopupShop/SuperMeow/Take", 1, new[] { 0, 0, 0, 0, 1 }, "")]
    public void A_row_reports_at_once_and_pays_when_its_animation_ends(string control, float seconds, int[] gain, string reports)
    {
        using var player = AtHome();
        var earnings = Earnings();
        player.Tap("Shop");
        player.Wait(0.5f);
        player.Tap(control);
        Assert.Equal(reports, string.Join('|', earnings));
        // Brackets the moment of payment: for 1.75 seconds, nothing may have arrived at 1.6 and
        // everything must be there at 1.9.
        player.Wait(seconds - 0.15f);
        Assert.Equal(new Stock(), Stock.Now);
        player.Wait(0.3f);
        Assert.Equal(new Stock(gain[0], gain[1], gain[2], gain[3], gain[4]), Stock.Now);
    }

    [Fact]
    public void Over_a_level_the_shop_opens_once_hides_the_banner_and_still_grants_super_meow()
    {
        using var player = AtHome();
        player.StartLevel();
        // The banner has to be seen first, or its absence later would prove nothing.
        player.WaitUntil(() => player.SeesBanner);
        var bees = PlayerData.Instance.Bees;
        player.Tap("Gems");
        // This tap comes from inside the open shop and must not stack a second one; a single close
        // later leaves no popup.
        player.Tap("Wallet/Gems");
        player.Tap("PopupShop/SuperMeow/Take");
        player.Wait(CollectSeconds);
        Assert.False(player.SeesBanner);
        Assert.Equal(bees + ShopCatalogue.SuperMeowRow, PlayerData.Instance.Bees);

        player.Tap("PopupShop/Close");
        player.WaitUntil(() => player.SeesBanner && player.TopPopup == null);
        Assert.False(player.SeesFloatingGems());
    }

    [Fact]
    public void Ad_removal_and_membership_last_and_leave_the_shelves()
    {
        using var player = AtHome();
        player.Tap("Shop");
        player.Tap("RemoveAds/Take");
        Assert.Empty(player.Live<ShopRemoveAdsItem>());
        player.Tap("Membership/Info");
        player.Tap("PopupMembership/Take");
        // The text stops before the seconds, which keep running.
        Assert.True(player.Sees("Time remain: 6 Days 13:59:"));

        player.ComeBack();
        player.Tap("Shop");
        player.Wait(0.5f);
        Assert.False(GlobalSetting.Instance.canShowAds);
        Assert.Empty(player.Live<ShopRemoveAdsItem>());
        Assert.Empty(player.Live<ShopMembershipItem>());
    }

    [Fact]
    public void A_membership_that_ends_in_its_popup_gives_way_to_the_offer()
    {
        using var player = AtHome();
        GlobalSetting.Instance.SetMemberTime();
        // 3.5 seconds leave time to open the popup before the membership ends.
        player.MoveDate(GlobalSetting.Instance.MemberTime - TimeSpan.FromSeconds(3.5));
        player.Tap("Membership");
        // During the last second the text already shows zeros but the membership still holds, so
        // the offer must not be there yet.
        player.WaitUntil(() => player.Sees("Time remain: 0 Days 00:00:00"), 5);
        Assert.False(player.CanTap("PopupMembership/Take"));
        player.WaitUntil(() => player.CanTap("PopupMembership/Take"), 2);
        Assert.False(player.Sees("Time remain"));
    }

    [Fact]
    public void Super_meow_packs_pay_once_a_take_however_often_the_popup_was_shown()
    {
        using var player = AtHome();
        player.StartLevel();
        var (bees, earnings) = (PlayerData.Instance.Bees, Earnings());
        PopupSuperMeow.Instance.ShowInShop();
        // Shown twice on purpose: if each showing added another tap handler, the two takes below
        // would give more than 2 + 2.
        PopupSuperMeow.Instance.ShowInShop();
        player.Tap("SuperMeowPack1/Take");
        player.Tap("SuperMeowPack1/Take");
        Assert.Equal(bees + 4, PlayerData.Instance.Bees);

        PopupSuperMeow.Instance.Show();
        player.DoubleTap("SuperMeowPack2/Take");
        // Outside the shop the goods arrive when the popup closes, and the second tap counts for
        // nothing: 4 + 5 = 9.
        Assert.Equal(bees + 4, PlayerData.Instance.Bees);
        player.WaitUntil(() => !PopupSuperMeow.Exists, 1);
        Assert.Equal(bees + 9, PlayerData.Instance.Bees);
        // Skips the two reports from the takes in the shop.
        Assert.Equal("Booster SuperMeowPack2 Supermeow 5", earnings[2..].Single());
        Assert.False(LetterBoard.Instance.isPause);
    }

    [Fact]
    public void The_menu_panels_plain_button_pays_late_even_if_the_panel_goes()
    {
        using var player = AtHome();
        var gems = PlayerData.Instance.Gem;
        var panel = Scenes.Spawn("Panel").Add<ShopManager>();
        player.Tap("Panel/GemPack1/Take");
        player.Wait(1.2f);
        Assert.Equal(gems, PlayerData.Instance.Gem);
        player.Tap("Panel/GemPack2/Take");
        player.Wait(0.3f);
        // 1.5 seconds after its tap the first pack has paid 100, while the second is still
        // pending.
        Assert.Equal(gems + 100, PlayerData.Instance.Gem);
        panel.Node.DestroyNow();
        // Destroying the panel pays the pending 250 at once: 100 + 250 = 350.
        Assert.Equal(gems + 350, PlayerData.Instance.Gem);
    }
}
