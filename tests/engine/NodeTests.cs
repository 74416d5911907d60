/*
 * Checks the life of nodes and components: the order of hooks, destruction, scene changes, saving
 * at shutdown, faults, pooling and positions. Most tests attach a Probe, which notes its node's
 * name with each hook, then step the player and compare the exact order of the notes. A Probe
 * given a list of its own keeps its hooks out of that comparison. Timing follows EngineTest's
 * player, which runs ten frames a second.
 */
namespace Zemble.Tests.Engine;

public class NodeTests : EngineTest
{
    [Fact]
    public void ATemplateIsBuiltWholeBeforeAnyHookAndAnInactivePartWaitsForItsTurn()
    {
        var root = Scenes.Spawn("a");
        // The callback fills in the children before any hook runs, so a component can rely on the
        // whole tree in its create hook.
        root.Add(new Probe(Notes), _ =>
        {
            root.Child("b").Add(new Probe(Notes));
            root.Child("late").Hidden().Add(new Probe(Notes));
            Notes.Add("built");
        });
        AssertNotes("built", "a create", "b create", "a enable", "b enable");

        Player.Step();
        AssertNotes("a start", "b start", "a update", "b update");

        // Create and enable run as soon as the part is switched on, while its start waits for the
        // next step and comes before the updates.
        root.Find("late")!.Active = true;
        root.Find("b")!.Active = false;
        Player.Step();
        AssertNotes("late create", "late enable", "b disable", "late start", "a update", "late update");
    }

    [Fact]
    public void SwitchingOffAndOnNeitherStartsAgainNorUpdatesTwice()
    {
        var probe = Scenes.Spawn("a").Add(new Probe(Notes));
        Player.Step();
        Notes.Clear();

        (probe.Enabled, probe.Enabled, probe.Node.Active, probe.Node.Active) = (false, true, false, true);
        // The four assignments run from left to right and give two disable and enable pairs. A
        // single update and no second start must follow.
        Player.Step();

        AssertNotes("a disable", "a enable", "a disable", "a enable", "a update");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheWholeSubtreeOnce()
    {
        var parent = Scenes.Spawn("a").Add(new Probe(Notes));
        var child = parent.Node.Child("b").Add(new Probe(Notes));
        // Tries to escape by moving to the root while being destroyed. The empty root at the end
        // shows that this doesn't save it.
        child.Destroyed = () => child.Node.SetParent(Scenes.Root);
        Player.Step();
        Notes.Clear();

        parent.Node.Destroy();
        // The child is now marked twice, directly and through its parent, but may note its
        // destruction once.
        child.Node.Destroy();
        // Until the frame ends both stay alive, which is why they still update in the next step.
        Assert.True(child.IsAlive);
        Player.Step();

        AssertNotes("a update", "b update", "a disable", "b disable", "a destroy", "b destroy");
        Assert.False(child.IsAlive);
        Assert.Null(World.Find<Probe>());
        Assert.Empty(Scenes.Root.Children);
    }

    [Fact]
    public void AHeldSceneWaitsThenReplacesAllButTheKeptNodes()
    {
        Scenes.Register("Next", root =>
        {
            root.Child("a").Add(new Probe(Notes));
            root.Child("b").Add(new Probe(Notes));
        });
        var (old, kept) = (Scenes.Spawn("old").Add(new Probe([])), Scenes.Spawn("kept"));
        // Spawning from a destroy hook during the scene change must throw, or the new node would
        // belong to neither scene.
        old.Destroyed = () => Notes.Add(Record.Exception(() => Scenes.Spawn("orphan")) == null ? "spawned" : "refused");
        kept.KeepAcrossScenes();

        var load = Scenes.LoadAsync("Next");
        Player.Step(3);
        // Three frames pass without the change, because activation has not been allowed yet.
        Assert.Equal((false, true), (load.IsDone, old.IsAlive));

        load.AllowActivation = true;
        // One frame destroys the old scene, builds the new one and runs its first start and
        // update.
        Player.Step();
        AssertNotes("refused", "a create", "b create", "a enable", "b enable", "a start", "b start", "a update", "b update");
        Assert.Equal(("Next", true, false, true), (Scenes.ActiveName, load.IsDone, old.IsAlive, kept.IsLive));
    }

    [Fact]
    public void ClosingCommitsWhatDestroyHooksWriteButAKillKeepsOnlyWholeFrames()
    {
        Scenes.Spawn("a").Add(new Probe([]) { Destroyed = () => Prefs.SetInt("goodbye", 1) });
        // A normal restart closes the world first, so the value written by the destroy hook is
        // still saved.
        Player.Restart();
        Prefs.SetInt("whole", 1);
        Player.Step();
        Prefs.SetInt("half", 1);
        // The step committed "whole". "half" was set after that frame, and a kill drops it.
        Player.Restart(kill: true);

        Assert.Equal(["goodbye", "whole"], World.Store.Keys.Order());
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnCallbackAndFailsTheScript()
    {
        static void Fail() => throw new InvalidOperationException("on purpose");
        static IEnumerator<Wait> FailLater()
        {
            yield return Wait.Frame;
            Fail();
        }

        var probe = Scenes.Spawn("a").Add(new Probe([]) { Updated = Fail });
        // Calling a combined delegate directly would stop at the first exception, so the engine
        // has to call its parts one by one for the second to be heard.
        probe.Invoke(Fail + Note("second listener"), 0);
        probe.StartRoutine(FailLater());
        probe.Node.TweenValue(0, 1, 1, _ => Fail());
        probe.Node.TweenDelay(0, () => Prefs.SetInt("reached", 1));

        Assert.Contains("on purpose", Assert.Throws<PlaytestException>(() => Player.Step()).Message);
        AssertNotes("second listener");
        // The four faults are the update, the invocation, the routine and the tween. The frame was
        // still finished and saved, since the value set by the last tween is in the save, where
        // integers are held as long.
        Assert.Equal((4, 1L), (World.Faults.Count, Player.Save.Values["reached"]));
    }

    [Fact]
    public void APoolReusesNodesWithoutTheirOldTweensAndNeverHandsOutADeadOne()
    {
        var template = Template.Of<Owner>();
        var first = Pool.Spawn(template, Vector2.Zero);
        first.TweenDelay(0.2f, Note("tween"));
        first.Get<Owner>()!.Invoke(Note("invocation"), 0.2f);
        Pool.Despawn(first);
        // Returning a node twice must not store it twice, or the two spawns below would hand out
        // the same one.
        Pool.Despawn(first);

        Assert.Same(first, Pool.Spawn(template, new Vector2(1, 2)));
        Assert.NotSame(first, Pool.Spawn(template, Vector2.Zero));
        // Well past 0.2 seconds, so a tween or invocation left from the node's first use would
        // have made a note.
        Player.Wait(1);
        AssertNotes();
        // One unit of world position is 192 canvas units.
        AssertNear(new Vector2(192, 384), first.CanvasPosition);

        // The node dies while it lies in the pool, and the next spawn must pass it over.
        Pool.Despawn(first);
        first.DestroyNow();
        Assert.True(Pool.Spawn(template, Vector2.Zero).IsLive);
    }

    [Theory]
    [InlineData(540, 960, 1920)]
    [InlineData(1600, 900, 1920)]
    [InlineData(540, 1100, 2200)]
    [InlineData(200, 2000, 2400)]
    public void AnchorsFollowTheCanvasAsTheWindowChanges(int width, int height, float canvasHeight)
    {
        var panel = Scenes.Spawn("Panel").Stretch(left: 10, top: 20, right: 30, bottom: 40);
        var corner = panel.Child("Corner").At(Anchor.TopRight, -5, -5).Pivoted(Anchor.TopRight).Sized(100, 50);

        World.Resize(width, height);

        // The canvas stays 1080 wide: 1080 less 10 and 30 leaves 1040. Its height follows the
        // window between 1920 and 2400, so 540 by 1100 gives 2200 and the very tall window stops
        // at 2400.
        Assert.Equal(new Rect(-530, 40 - canvasHeight / 2, 1040, canvasHeight - 60), panel.CanvasBounds);
        // The panel's right edge is 540 - 30 = 510; less the offset of 5 and the width of 100 that
        // leaves 405.
        Assert.Equal(new Rect(405, canvasHeight / 2 - 75, 100, 50), corner.CanvasBounds);
    }

    [Fact]
    public void WorldPositionsGoThroughTurnedAndScaledParents()
    {
        var parent = Scenes.Spawn("Parent").At(192, 0).Turned(90).Scaled(2);
        var child = Scenes.Spawn("Child").At(192, 384);

        child.SetParent(parent, keepWorldPosition: true);

        // The child is 384 above the parent. Undoing the quarter turn makes that 384 to the right,
        // and undoing the scale of 2 leaves 192.
        AssertNear(new Vector2(192, 0), child.LocalPosition);
        AssertNear(new Vector2(1, 2), child.Position);
        // Putting a node under its own child would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    private sealed class Probe(List<string> notes) : Component
    {
        public Action? Updated { get; init; }

        /// <summary>
        /// Can be set after construction, because a callback may need to refer to the probe itself.
        /// </summary>
        public Action? Destroyed { get; set; }

        protected override void OnCreate() => Tell("create");

        protected override void OnEnable() => Tell("enable");

        protected override void OnStart() => Tell("start");

        protected override void OnUpdate() => Tell("update", Updated);

        protected override void OnDisable() => Tell("disable");

        protected override void OnDestroy() => Tell("destroy", Destroyed);

        private void Tell(string hook, Action? then = null)
        {
            // The note comes before the callback, so the hook is recorded even when the callback
            // throws.
            notes.Add($"{Node.Name} {hook}");
            then?.Invoke();
        }
    }
}
