using static Zemble.Tests.Economy.Shopping;

namespace Zemble.Tests.Economy;

public sealed class TenDaysTests
{
    /// <summary>Each visit is a few minutes later in the day than the last, so a period of two days has just ended.</summary>
    [Fact]
    public void Ten_days_with_the_sixth_missed_give_the_right_sale_and_bank()
    {
        // The pack on sale, the bank and its window as found on arrival, and what is taken before one level is won.
        (int Day, string? Sale, int Bank, int? HoursLeft, string? Take)[] visits =
        [
            (1, "chef", 700, null, null),
            (2, "chef", 725, null, null),
            (3, "wizard", 750, 48, "Sale"),
            (4, null, 775, 24, null),
            (5, "royal", 0, null, null),
            (7, "chef", 25, null, null),
            (8, "chef", 750, 48, "Sale"),
            (9, "royal", 775, 24, "KittyBank"),
            (10, "royal", 25, null, null),
        ];
        using var player = AtHome(Shopper.Storing(Const.KITTY_GEM_COLLECTED, 700));
        var today = 1;
        foreach (var visit in visits)
        {
            if (visit.Day > today)
                player.ComeBack(TimeSpan.FromDays(visit.Day - today) + TimeSpan.FromMinutes(1), kill: visit.Day % 2 == 0);
            today = visit.Day;
            var (pack, bank) = (SalesManager.Instance.TodayPack, KittybankManager.Instance);
            int? hoursLeft = bank.IsActive ? (int)Math.Round(bank.TimeRemain.TotalHours) : null;
            Assert.Equal(visit, (today, pack?.packID, bank.GemValue, hoursLeft, visit.Take));
            Assert.Equal(pack != null || bank.IsActive, player.CanTap("Sale"));

            player.Tap("Shop");
            player.Wait(0.5f);
            Assert.Equal(pack == null ? [] : [SalePacks.TitleOf(pack)], SalePacks.All.Select(SalePacks.TitleOf).Where(player.Sees));
            Assert.Equal(bank.IsActive, player.Sees($"{visit.Bank}/1400"));
            if (visit.Take != null)
            {
                var expected = Stock.Now + (visit.Take == "Sale" ? pack!.rewards : [GameReward.Gems(visit.Bank)]);
                player.Tap($"PopupShop/{visit.Take}/Take");
                player.Wait(CollectSeconds);
                Assert.Equal(expected, Stock.Now);
            }

            player.Tap("PopupShop/Close");
            player.StartLevel();
            player.WinLevel();

            // Stands in for the 28 further wins of a long evening.
            if (today == 7) bank.AddGem(28 * KittybankManager.GemsPerWin);
            player.Step();
        }
    }
}
