/*
 * Gives each enemy a random value as it is disabled and then announces it to the listeners of its
 * world. The static event stores nothing itself: its accessors forward to a Listeners object
 * shared per world.
 */
namespace Zemble.Samples.Observer.StaticEvents;

public sealed class Enemy : SpatialComponent
{
    private const int HighestValue = 4;

    /// <summary>One subscription hears every enemy of the world, also those not made yet.</summary>
    public static event Action<Enemy> onAnyEnemyDie
    {
        add => World.Current.Shared<Listeners>().All += value;
        remove => World.Current.Shared<Listeners>().All -= value;
    }

    public int enemyValue { get; private set; }

    protected override void OnDisable()
    {
        // Drawn before the event is raised, because listeners read enemyValue from the enemy they
        // are handed.
        enemyValue = Rng.Range(0, HighestValue + 1);
        World.Shared<Listeners>().All.Raise(this);
    }

    private sealed class Listeners
    {
        public Action<Enemy>? All { get; set; }
    }
}
