/*
 * Spawns effects over a running level and checks what they leave behind: gems paid, a path swum,
 * nodes given back to the pool. xUnit builds the class anew for each test case, so the
 * constructor's player and started level are never shared, and Dispose ends them.
 */
namespace Zemble.Tests.Puzzle;

public sealed class EffectTests : IDisposable
{
    private readonly Player player = new(ZembleGame.Start, new PlayerSetup().AtLevel(3));

    public EffectTests() => player.StartLevel();

    private static EffectManager Effects => EffectManager.Instance;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flying_gem_pays_on_arrival_or_after_a_crash(bool killed)
    {
        // The gem is still in flight after 0.9 seconds and has landed a second later. A kill in
        // between must not lose the two gems.
        Effects.SpawnSingleGemNew(Vector2.Zero, Vector2.One, 2, 1);
        player.Wait(0.9f);
        Assert.Equal(0, PlayerData.Instance.Gem);
        if (killed) player.Restart(kill: true);
        player.Wait(1);
        Assert.Equal(2, PlayerData.Instance.Gem);
    }

    [Fact]
    public void The_fish_winds_up_and_then_swims_its_curve()
    {
        var (began, landed, track) = (player.Elapsed, 0.0, new List<Vector2>());
        Effects.SpawnCatFish(Vector2.Zero, new Vector2(8, 4), 5, () => landed = player.Elapsed);
        // The fish was spawned last, so it is the last child. It has to be fetched before anything
        // else is added.
        var fish = Effects.Node.Children[^1];
        player.Stepped += () => track.Add(fish.Position);
        player.WaitUntil(() => landed > 0);
        // The swim is given 5 seconds, so landing after about 5.5 leaves half a second for the
        // wind-up.
        Assert.InRange(landed - began, 5.45, 5.6);
        Vector2[] waypoints = [new(0, 0.5f), new(3, 1.5f), new(6, 2), new(8, 2.5f), new(9, 3), new(9, 3.5f)];
        Assert.All(waypoints, point => Assert.Contains(track, place => Vector2.Distance(place, point) < 0.1f));
    }

    [Fact]
    public void Every_effect_goes_back_to_its_pool()
    {
        PlayAll();
        // The first round fills the pool and ends only when no effect is left on screen, so the
        // second must find all it needs there.
        var built = Pool.BuiltCount;
        PlayAll();
        Assert.Equal(built, Pool.BuiltCount);

        void PlayAll()
        {
            Effects.SpawComboEffect(ComboType.Combo2);
            Effects.SpawComboEffect(ComboType.Combo6);
            Effects.SpawnBonusWordEffect("CAT", Vector2.Zero);
            Effects.SpawnLightEffect(Vector2.Zero, Vector2.One, 1, null);
            Effects.SpawnSingleGemEffect(Vector2.Zero, Vector2.One, 1);
            Effects.SpawnCollectSuperMeowEffect(Vector2.Zero, Vector2.One, 1);
            Effects.SpawnGemEffect(Vector2.Zero);
            Pool.Spawn(Template.Of<EffectWonderful>(), Vector2.Zero, Effects.Node);
            Pool.Spawn(Template.Of<TextBonus>(), Vector2.Zero, Effects.Node).Get<TextBonus>()!.Show("+1");
            player.Wait(2.1f);
            Assert.Empty(Effects.Node.Children);
        }
    }
}
