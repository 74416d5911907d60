namespace Zemble.Tests.Services;

internal static class Booted
{
    /// <summary>A game whose services are up and which stays on an empty scene, so that no screen asks them for anything.</summary>
    public static Player Game(PlayerSetup setup) => new Player(Start, setup).Boot();

    public static Player Reboot(this Player player, TimeSpan away = default)
    {
        player.Restart(away: away);
        return player.Boot();
    }

    public static int Logged(this Player player, string text) =>
        player.Log.Lines.Count(line => line.Contains(text, StringComparison.Ordinal));

    private static Player Boot(this Player player)
    {
        player.WaitUntil(() => GlobalSetting.Instance.IsPrepared);
        player.Wait(0.3f);
        return player;
    }

    private static void Start(World world)
    {
        ZembleGame.Register(world);
        _ = GlobalEventManager.Instance;
        GlobalSetting.Instance.PrepareData();
    }
}
