/*
 * Runs the kitty bank through a simulated player: a win adds 25 gems up to 1400, a take moves the
 * balance to the wallet, and a window that runs out empties the bank. Tests put a balance in the
 * save before the game starts, by way of InLevel or AtHome, then act on the screen and read the
 * KittybankManager and PlayerData singletons. Wallet totals and the Earnings list must be captured
 * before the take they measure.
 */
using static Zemble.Tests.Economy.Shopping;

namespace Zemble.Tests.Economy;

public sealed class KittyBankTests
{
    /// <summary>
    /// 725 is still Hidden, 750 is Active and 1400 is Full. A stored int.MaxValue is held at the
    /// cap instead of overflowing, and -9 counts as 0, since the win gives 25 and not 16.
    /// </summary>
    [Theory]
    [InlineData(700, 725, KittybankManager.Hidden)]
    [InlineData(725, 750, KittybankManager.Active)]
    [InlineData(1375, 1400, KittybankManager.Full)]
    [InlineData(int.MaxValue, 1400, KittybankManager.Full)]
    [InlineData(-9, 25, KittybankManager.Hidden)]
    public void A_win_feeds_the_bank_up_to_its_cap(int stored, int after, int state)
    {
        using var player = InLevel(stored);
        player.WinLevel();
        player.Wait(1);
        Assert.Equal((after, state), (KittybankManager.Instance.GemValue, KittybankManager.Instance.State));
        Assert.Equal(state == KittybankManager.Hidden ? null : $"{after}", ButtonText(player));
    }

    [Fact]
    public void A_take_pays_once_resumes_the_level_and_hides_the_button()
    {
        using var player = InLevel(900);
        var (gems, earnings) = (PlayerData.Instance.Gem, Earnings());
        player.Tap("KittyBank");
        player.Wait(0.5f);
        Assert.True(player.Sees("Save 25% on shopping") && player.Sees("900/1400") && LetterBoard.Instance.isPause);
        player.DoubleTap("PopupKittyBank/Take", framesBetween: 0);
        player.Wait(1.5f);
        // The wallet must still be unchanged 1.5 seconds after the take; payment falls within the
        // following second.
        Assert.Equal(gems, PlayerData.Instance.Gem);
        player.Wait(1);
        Assert.Equal(gems + 900, PlayerData.Instance.Gem);
        // A single entry shows that the second tap reported nothing.
        Assert.Equal(["Gem KittyBank 900"], earnings);
        Assert.False(LetterBoard.Instance.isPause || player.SeesFloatingGems());
        Assert.Null(ButtonText(player));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(70)]
    public void A_game_killed_during_a_take_pays_once(int frames)
    {
        using var player = InLevel(900);
        var gems = PlayerData.Instance.Gem;
        player.Tap("KittyBank");
        player.Tap("PopupKittyBank/Take");
        player.Step(frames);
        player.ComeBack(kill: true);
        // Both values matter: if the bank kept its 900 after the restart, the same gems could be
        // taken again.
        Assert.Equal((gems + 900, 0), (PlayerData.Instance.Gem, KittybankManager.Instance.GemValue));
    }

    [Fact]
    public void A_window_that_ends_under_the_popup_empties_the_bank_and_resumes_the_level()
    {
        using var player = AtHome(Shopper.Storing(Const.KITTY_GEM_COLLECTED, 900));
        // Leaves about a minute of the window. Arriving home and starting the level use up part of
        // it, so the 60-second wait below is enough to reach the last second.
        player.ComeBack(KittybankManager.Instance.TimeRemain - TimeSpan.FromSeconds(60));
        player.StartLevel();
        var gems = PlayerData.Instance.Gem;
        player.Tap("KittyBank");
        player.WaitUntil(() => player.Sees("00:00:01"), 60);
        player.WaitUntil(() => !PopupKittyBank.Exists, 3);
        // The 900 gems are lost, not paid out, when time runs out.
        Assert.Equal((gems, 0), (PlayerData.Instance.Gem, KittybankManager.Instance.GemValue));
        Assert.False(LetterBoard.Instance.isPause);
    }

    /// <summary>
    /// The first end cannot be parsed and the second parses but lies far too late. Either way a
    /// 48-hour window replaces it; the tolerance of 0.1 is six minutes.
    /// </summary>
    [Theory]
    [InlineData("whenever")]
    [InlineData("9999-12-31T23:59:59.0000000")]
    public void An_end_that_cannot_be_right_keeps_the_gems_for_two_days(string end)
    {
        using var player = AtHome(Shopper.Storing(Const.KITTY_GEM_COLLECTED, 900).Storing(Const.KITTY_TIME_ACTIVE, end));
        Assert.Equal(900, KittybankManager.Instance.GemValue);
        Assert.Equal(48, KittybankManager.Instance.TimeRemain.TotalHours, 0.1);
    }

    [Fact]
    public void With_no_sale_the_home_button_leads_to_the_bank_and_goes_with_it()
    {
        // The empty rotation leaves no pack on sale, so only the active bank can keep the home
        // button there.
        using var player = AtHome(Shopper.Storing(Const.KITTY_GEM_COLLECTED, 1080).Storing(SalesManager.RotationKey, "[]"));
        player.Tap("Sale");
        player.Wait(0.5f);
        Assert.True(player.Sees("SAVE 50%") && player.Sees("SPECIAL OFFERS"));
        player.Tap("PopupShop/KittyBank/Take");
        Assert.False(player.Sees("SPECIAL OFFERS"));
        Assert.Empty(player.Live<ButtonSales>());
    }

    private static Player InLevel(int saved)
    {
        var player = AtHome(Shopper.Storing(Const.KITTY_GEM_COLLECTED, saved));
        player.StartLevel();
        return player;
    }

    /// <summary>
    /// Gives null when no label is live. Single throws unless exactly one KittybankButton is live,
    /// so the component must stay live even while its text is hidden.
    /// </summary>
    private static string? ButtonText(Player player) =>
        player.Live<KittybankButton>().Single().Node.GetInChildren<Label>(liveOnly: true)?.Text;
}
