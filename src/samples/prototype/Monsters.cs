/*
 * Defines monsters that copy themselves and are counted by kind. Clone calls the ordinary
 * constructor with the monster's own values, and each constructor raises its kind's counter in the
 * Census shared by the world.
 */
namespace Zemble.Samples.Prototype.MonsterSpawner;

public abstract class _Monster
{
    /// <summary>
    /// Private protected because Census is internal: a public class may not expose it through a
    /// protected member.
    /// </summary>
    private protected static Census Made => World.Current.Shared<Census>();

    public abstract _Monster Clone();

    public abstract void Talk();
}

/// <summary>How many of each kind have been made, prototypes and clones alike.</summary>
internal sealed class Census
{
    public int ghostCounter, demonCounter, sorcererCounter;
}

public sealed class Ghost : _Monster
{
    private readonly int health, speed;

    public Ghost(int health, int speed)
    {
        (this.health, this.speed) = (health, speed);
        Made.ghostCounter++;
    }

    /// <summary>
    /// Going through the constructor is what counts the clone; a memberwise copy would leave the
    /// counter as it was.
    /// </summary>
    public override _Monster Clone() => new Ghost(health, speed);

    /// <summary>
    /// The number is the count at the time of the call, not one the ghost keeps: after one clone,
    /// prototype and clone both say 2.
    /// </summary>
    public override void Talk() =>
        Log.Info($"Hello this is Ghost number {Made.ghostCounter}. My health is {health} and my speed is {speed}");
}

public sealed class Demon : _Monster
{
    private readonly int health, speed;

    public Demon(int health, int speed)
    {
        (this.health, this.speed) = (health, speed);
        Made.demonCounter++;
    }

    public override _Monster Clone() => new Demon(health, speed);

    public override void Talk() =>
        Log.Info($"Hello this is Demon number {Made.demonCounter}. My health is {health} and my speed is {speed}");
}

public sealed class Sorcerer : _Monster
{
    private readonly int health, speed;

    public Sorcerer(int health, int speed)
    {
        (this.health, this.speed) = (health, speed);
        Made.sorcererCounter++;
    }

    public override _Monster Clone() => new Sorcerer(health, speed);

    public override void Talk() =>
        Log.Info($"Hello this is Sorcerer number {Made.sorcererCounter}. My health is {health} and my speed is {speed}");
}
