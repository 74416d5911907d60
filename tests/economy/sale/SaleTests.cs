/*
 * Covers the sale from the offer to the payout, through both the popup and the shop row. A test
 * usually starts from AtHome, records Stock.Now, takes a pack and expects that stock plus the
 * pack's rewards. The recording must come before the take: at home payment waits for the collect
 * animation, while over a level it is immediate. The rotation and the end of the period live in
 * the save, so some tests write them there first.
 */
using static Zemble.Tests.Economy.Shopping;

namespace Zemble.Tests.Economy;

public sealed class SaleTests
{
    /// <summary>
    /// The tests rely on the order of SalePacks.All: a new save offers the first pack, and the
    /// second follows when a period ends.
    /// </summary>
    private static readonly SalePack First = SalePacks.All[0];
    private static readonly SalePack Second = SalePacks.All[1];

    [Fact]
    public void The_offer_opens_by_itself_and_a_take_pays_once_and_ends_it()
    {
        using var player = new Player(ZembleGame.Start, Shopper);
        // Other popups may come before the offer. Each round waits two seconds and then clears
        // one; if there is nothing to clear, the assertion fails, so the loop cannot run forever.
        player.AwaitHomeIntro();
        while (!player.TryWaitUntil(() => player.TopPopup is PopupSalePack, 2)) Assert.True(player.HandleInterruption());
        // Matches 47:59:50 to 47:59:59, the first ten seconds of a 48-hour period.
        player.WaitUntil(() => player.Sees("Time remaining: 47:59:5"), 2);
        var (before, earnings) = (Stock.Now, Earnings());
        player.DoubleTap("PopupSalePack/Take", framesBetween: 0);
        player.Wait(1);
        // One second after the double tap nothing has been paid; the rewards are there by the time
        // the player is home.
        Assert.Equal(before, Stock.Now);
        player.ArriveHome();
        Assert.Equal(before + First.rewards, Stock.Now);
        Assert.Equal(["Gem StarterPack 400", "Booster StarterPack KittyPaw 3", "Booster StarterPack Catfish 2"], earnings);
        Assert.False(player.CanTap("Sale") || player.SeesFloatingGems());
    }

    [Fact]
    public void Over_a_level_a_take_pays_at_once_and_the_popup_closes_itself()
    {
        using var player = AtHome();
        player.StartLevel();
        var (before, earnings) = (Stock.Now, Earnings());
        SalesManager.Instance.ShowTodayPack(false);
        player.Tap("PopupSalePack/Take");
        // Read with no wait in between, so payment must happen within the tap itself.
        Assert.Equal(before + First.rewards, Stock.Now);
        // Opened by this call, the popup reports sale_popup as the source, where the offer that
        // opened by itself reports StarterPack.
        Assert.Contains("Booster sale_popup KittyPaw 3", earnings);
        player.WaitUntil(() => !PopupSalePack.Exists, CollectSeconds);
    }

    [Theory]
    [InlineData("Sale", "PopupSalePack/Take")]
    [InlineData("Shop", "PopupShop/Sale/Take")]
    public void When_the_period_has_turned_the_pack_shown_is_the_pack_granted(string opener, string take)
    {
        using var player = AtHome();
        var before = Stock.Now;
        // 49 hours is just over one period of 48, so the sale moves on by exactly one pack while
        // the game keeps running.
        player.MoveDate(TimeSpan.FromHours(49));
        player.Tap(opener);
        player.Wait(0.5f);
        Assert.True(player.Sees(SalePacks.TitleOf(Second)) && !player.Sees(SalePacks.TitleOf(First)));
        player.Tap(take);
        player.Wait(CollectSeconds);
        Assert.Equal(before + Second.rewards, Stock.Now);
        Assert.Empty(player.Live<ShopSalesItem>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pack_taken_in_the_shop_withdraws_the_popup_that_is_open_or_waiting(bool isOpen)
    {
        using var player = AtHome();
        var before = Stock.Now;
        // If isOpen, the popup is up first and the shop opens over it. Otherwise the shop is open
        // first and the popup has to wait behind it.
        player.Tap(isOpen ? "Sale" : "Shop");
        if (isOpen) player.Tap("Wallet/Gems");
        else SalesManager.Instance.ShowTodayPack(false);
        player.Tap("PopupShop/Sale/Take");
        player.Tap("PopupShop/Close");
        player.Wait(1);
        // With the shop closed, a popup that had not been withdrawn would now be on top.
        Assert.Null(player.TopPopup);
        Assert.False(player.SeesFloatingGems());
        Assert.Equal(before + First.rewards, Stock.Now);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(45)]
    public void A_game_killed_during_a_take_pays_once(int frames)
    {
        using var player = AtHome();
        var before = Stock.Now;
        player.Tap("Sale");
        player.Tap("PopupSalePack/Take");
        player.Step(frames);
        player.ComeBack(kill: true);
        Assert.Equal(before + First.rewards, Stock.Now);
        // The sale must be over as well as paid, or the pack could be taken again.
        Assert.False(SalesManager.Instance.HaveSaleToday);
    }

    [Fact]
    public void The_last_pack_ends_the_sale_for_good()
    {
        // Only one pack is left in the rotation, so taking it empties the list. Three days later,
        // and again after a restart, no new round may begin.
        using var player = AtHome(Shopper.Storing(SalesManager.RotationKey, Json.Write<SalePack[]>([Second])));
        player.Tap("Sale");
        player.Tap("PopupSalePack/Take");
        player.ArriveHome();
        player.MoveDate(TimeSpan.FromDays(3));
        player.Tap("Shop");
        player.Wait(0.5f);
        Assert.Empty(player.Live<ShopSalesItem>());
        player.ComeBack();
        Assert.False(SalesManager.Instance.HaveSaleToday);
    }

    /// <summary>
    /// Broken JSON, a null pack or a null reward leaves no sale. A strange index with usable
    /// rewards still sells, and an end that is unreadable, too late or long past becomes a new
    /// two-day period.
    /// </summary>
    [Theory]
    [InlineData(SalesManager.RotationKey, "{oops", false)]
    [InlineData(SalesManager.RotationKey, "[null]", false)]
    [InlineData(SalesManager.RotationKey, """[{},{"packID":"chef","packName":"A","rewards":[null]}]""", false)]
    [InlineData(SalesManager.RotationKey, """[{"index":99,"packID":"chef","packName":"A","rewards":[{"type":1,"value":5}]}]""", true)]
    [InlineData(SalesManager.EndKey, "soon", true)]
    [InlineData(SalesManager.EndKey, "9999-12-31T23:59:59.0000000", true)]
    [InlineData(SalesManager.EndKey, "0001-01-01T00:00:00.0000000", true)]
    public void Rubbish_in_the_save_leaves_a_sale_of_two_days_or_none(string key, string rubbish, bool hasSale)
    {
        using var player = AtHome(Shopper.Storing(key, rubbish));
        player.Tap("Shop");
        player.Wait(0.5f);
        Assert.Equal(hasSale, player.Live<ShopSalesItem>().Any());
        // A new 48-hour period reads 47:59 during its first minute.
        Assert.Equal(hasSale, player.Sees("47:59:"));
    }
}
