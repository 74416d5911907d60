namespace Zemble.Tests.Economy;

/// <summary>What the tests of the shop, the sale and the kitty bank share.</summary>
internal static class Shopping
{
    /// <summary>Longer than any collect animation.</summary>
    public const float CollectSeconds = 2.5f;

    public static PlayerSetup Shopper => new PlayerSetup().AtLevel(30).Storing(ButtonSales.StartsKey, 1);

    public static Player AtHome(PlayerSetup? setup = null)
    {
        var player = new Player(ZembleGame.Start, setup ?? Shopper);
        player.ArriveHome();
        return player;
    }

    public static void ComeBack(this Player player, TimeSpan away = default, bool kill = false)
    {
        player.Restart(kill, away);
        player.ArriveHome();
    }

    /// <summary>The gems, then the count of each booster.</summary>
    public static int[] Wallet()
    {
        var data = PlayerData.Instance;
        return [data.Gem, data.Lightbulb, data.Bullseye, data.Firework, data.Bees];
    }

    public static int[] Plus(this int[] wallet, params IEnumerable<GameReward> rewards)
    {
        var sum = wallet.ToArray();
        foreach (var reward in rewards) sum[reward.type == RewardType.Gem ? 0 : reward.id + 1] += reward.value;
        return sum;
    }

    /// <summary>From now on, each report of an earning as its values in a line.</summary>
    public static List<string> Earnings()
    {
        List<string> lines = [];
        GlobalEventManager.Instance.EvtSendEvent += (name, parameters) =>
        {
            if (name.EndsWith("_earn", StringComparison.Ordinal)) lines.Add(string.Join(' ', parameters!.Select(part => part.value)));
        };
        return lines;
    }

    public static bool SeesFloatingGems(this Player player) => player.Live<HUDInCanvas>().Any();
}
