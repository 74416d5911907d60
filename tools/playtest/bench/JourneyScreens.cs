namespace Zemble.Playtest.Bench;

/// <summary>The loading bar, with the boot running behind it.</summary>
internal sealed class LoadingScreen : BenchScreen
{
    public override string Name => "loading";

    public override double Limit => 1.5;

    public override Player Open(PlayerSetup setup) => new(ZembleGame.Start, setup.AtLevel(570));

    public override void Play(Player player) => player.Wait(4.5f);
}

/// <summary>A dish's last level from its first word, through the win, the chest and the reveal, into the next level.</summary>
internal sealed class DishEndScreen : BenchScreen
{
    public override string Name => "win-chest-reveal";

    public override double Limit => 1.5;

    public override Player Open(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup.AtLevel(112));
        player.StartLevel();
        return player;
    }

    public override void Play(Player player)
    {
        player.WinLevel();
        player.StartLevel();
    }
}
