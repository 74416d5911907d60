namespace Zemble.Playtest.Bench;

/// <summary>The level-complete popup at rest, with the solved level behind it.</summary>
internal sealed class WinScreen : BenchScreen
{
    public override string Name => "level-complete";

    public override double Limit => 1.5;

    public override bool AllocatesNothing => true;

    public override Player Open(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup.AtLevel(58));
        player.StartLevel();
        player.WinLevel();
        player.Wait(6);
        return player;
    }
}
