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
