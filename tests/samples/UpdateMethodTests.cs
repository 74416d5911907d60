/*
 * Checks a hand-written update loop: pausing with Space, staying within the map, and one update
 * per frame for a registered object until its end.
 */
using Zemble.Samples.Update.CustomUpdateMethod;
using Loop = Zemble.Samples.Update.CustomUpdateMethod.GameController;

namespace Zemble.Tests.Samples;

public class UpdateMethodTests
{
    [Fact]
    public void SpaceFreezesAndResumesObjectsThatStayOnTheMap()
    {
        using var player = SamplePlayer.Open("update-method");
        // A local function, so each call reads the positions afresh.
        List<Vector3> Positions() => [.. player.Live<UpdateableComponent>().Select(cat => cat.Transform.Position)];
        player.Press("Space");
        var frozen = Positions();
        player.Wait(1);
        Assert.Equal(frozen, Positions());

        player.Press("Space");
        player.Wait(10);
        Assert.Empty(frozen.Intersect(Positions()));
        Assert.All(Positions(), position => Assert.InRange(position.Length(), 0, 10));
    }

    [Fact]
    public void AnObjectIsUpdatedOnceAFrameUntilItIsDestroyed()
    {
        using var player = SamplePlayer.Open(root => root.Add<Loop>().Node.Child("Tom").Add<ObjectWithCustomUpdateMethod>());
        var tom = player.The<ObjectWithCustomUpdateMethod>();
        // The object registered itself when it started, so this second attempt must be refused;
        // otherwise it would move twice a frame and cover double the distance.
        Loop.RegisterUpdateableObject(tom);
        Assert.Equal(["[Tom]Custom Start is working", "Tom has already been registered"], player.Log.Lines);

        player.Wait(0.5f);
        tom.Node.DestroyNow();
        // Taken before the next wait: at 10 units a second this is as far as the object may get,
        // however long the loop runs on without it.
        var travelled = 10 * player.Elapsed;
        player.Wait(0.2f);
        Assert.Equal(travelled, tom.Transform.Position.Length(), tolerance: 0.01);
    }
}
