/*
 * Makes an enemy when Space goes down, sets its end three seconds ahead and keeps the score. It
 * learns of each end through the shared event, not from the enemies it made.
 */
namespace Zemble.Samples.Observer.StaticEvents;

public sealed class StaticEventsController(Template enemyTemplate) : Component
{
    private const float EnemyLifetime = 3;

    public int score { get; private set; }

    public int enemiesKilled { get; private set; }

    /// <summary>
    /// Subscribed at creation, before any enemy can be made in OnUpdate.
    /// </summary>
    protected override void OnCreate() => Enemy.onAnyEnemyDie += AddToScore;

    protected override void OnUpdate()
    {
        if (!Input.KeyDown(Key.Space)) return;
        var enemy = enemyTemplate.Instantiate<Enemy>(Node);
        enemy.Transform.Position = Rng.InsideUnitSphere();
        enemy.Invoke(enemy.Node.Destroy, EnemyLifetime);
    }

    private void AddToScore(Enemy enemy)
    {
        score += enemy.enemyValue;
        enemiesKilled++;
        Log.Info($"You've killed {enemiesKilled} enemies and the score is: {score}");
    }
}
