/*
 * Spawns forty enemies by key and checks that each one's death is counted once in the logged
 * score.
 */
using Zemble.Samples.Observer.StaticEvents;

namespace Zemble.Tests.Samples;

public class StaticEventsTests
{
    [Fact]
    public void EachEnemyScoresOnceAfterThreeSeconds()
    {
        using var player = SamplePlayer.Open("static-events");
        for (var i = 0; i < 40; i++) player.Press("Space");
        // Kept as a list while they live, so that their values can still be read after they are
        // gone.
        var enemies = player.Live<Enemy>().ToList();
        Assert.All(enemies, enemy => Assert.InRange(enemy.Transform.Position.Length(), 0.001f, 1));
        player.WaitUntil(() => player.Log.Lines.Count > 0);
        Assert.InRange(player.Elapsed, 3, 3.1);

        // The last enemy came less than three seconds after the first, so this wait outlasts them
        // all and the final line holds the full total.
        player.Wait(3);
        Assert.Equal([0, 1, 2, 3, 4], enemies.Select(enemy => enemy.enemyValue).Distinct().Order());
        Assert.Equal($"You've killed 40 enemies and the score is: {enemies.Sum(enemy => enemy.enemyValue)}", player.Log.Lines[^1]);
    }
}
