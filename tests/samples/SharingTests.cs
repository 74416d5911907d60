/*
 * Checks three ways of sharing one object: flyweight data, singletons and a service locator. Each
 * test opens a scene and reads the shared object or the log lines that its users write.
 */
using Zemble.Samples.Flyweight;
using Zemble.Samples.ServiceLocator.AudioService;
using Zemble.Samples.SingletonPattern;

namespace Zemble.Tests.Samples;

public class SharingTests
{
    [Fact]
    public void AllFlyweightsShareOneBlock()
    {
        using var player = SamplePlayer.Open("flyweight");
        var made = player.The<FlyweightController>().flyweightObjects;
        Assert.Equal(1_000_000, made.Count);
        // Comparing each with the first is enough to show that all have the same data, while
        // health stays each object's own.
        Assert.True(made.TrueForAll(one => one.data == made[0].data && one.health is >= 10 and <= 100));
    }

    [Fact]
    public void ThePlainSingletonGivesTheSameNumberTwice()
    {
        using var player = SamplePlayer.Open("singleton");
        Assert.Matches(@"^Hello this is Singleton, my random number is: 0.\d+$", player.Log.Lines[0]);
        // Two equal lines mean the random number was drawn once and kept.
        Assert.Equal([player.Log.Lines[0], player.Log.Lines[0]], player.Log.Lines);
    }

    [Fact]
    public void TheSceneSingletonReportsNoneAndKeepsTheFirstOfTwo()
    {
        using var player = SamplePlayer.Open(_ => { });
        // Reading the instance of an empty scene gives null and also logs the first of the two
        // lines checked below.
        Assert.Null(SingletonScene.Instance);
        var first = Scenes.Spawn("First").Add<SingletonScene>();
        Scenes.Spawn("Second").Add<SingletonScene>();
        Assert.Same(first, SingletonScene.Instance);
        // The surplus singleton is gone only after a frame; until then `The` could find two.
        player.Step();
        Assert.Same(first, player.The<SingletonScene>());
        Assert.Collection(player.Log.Lines, none => Assert.Contains("must be added", none), two => Assert.Contains("more than one", two));
    }

    [Fact]
    public void WithNoServiceEveryKeyDoesNothing()
    {
        using var player = SamplePlayer.Open("service-locator");
        // This must follow opening, so that it replaces the service the running sample plays its
        // sounds with. Null still leaves something to call, which logs each request.
        Locator.Provide(null);
        player.Press("P S Space");
        Assert.Equal(["Do nothing", "Do nothing", "Do nothing"], player.Log.Lines);
    }
}
