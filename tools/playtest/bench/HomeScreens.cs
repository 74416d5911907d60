/*
 * Opens the home screen on a save at a chosen level and scrolls it with the wheel; the two-floor
 * variant changes only the level and serves as the yardstick for the taller one.
 */
namespace Zemble.Playtest.Bench;

/// <summary>The finished restaurant, wheeled from its roof to the street and back.</summary>
internal class TenFloorsScreen : BenchScreen
{
    public override string Name => "home-ten-floors";

    public override double Limit => 1.5;

    public override (string Screen, double Limit)? ComparedWith => ("home-two-floors", 1.3);

    protected virtual int Level => 592;

    public override Player Open(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup.AtLevel(Level));
        player.ArriveHome();
        return player;
    }

    public override void Play(Player player)
    {
        foreach (var notches in (float[])[-0.1f, 0.1f])
        {
            // 220 turns of a tenth make 22 notches in each direction.
            for (var frame = 0; frame < 220; frame++) player.Wheel(Screen.Size / 2, notches);
        }
    }
}

internal sealed class TwoFloorsScreen : TenFloorsScreen
{
    public override string Name => "home-two-floors";

    /// <summary>
    /// Without this it would be compared with itself.
    /// </summary>
    public override (string Screen, double Limit)? ComparedWith => null;

    protected override int Level => 80;
}
