/*
 * Checks when routines, invocations and tweens act, by playing a world forward and comparing what
 * callbacks wrote to Notes, or where the node ended up. The expected numbers rest on frames of 0.1
 * seconds, and work that falls due between two frames runs on the later one. Work is hung on owner
 * before Player.Wait or Player.Step advances time.
 */
namespace Zemble.Tests.Engine;

public class TimingTests : EngineTest
{
    private readonly Owner owner;

    public TimingTests() => owner = Scenes.Spawn("Owner").Add<Owner>();

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndEachWaitEndsOnItsFrame()
    {
        Time.Scale = 0.5f;
        var other = owner.StartRoutine(NoteFrames(Wait.RealSeconds(2)));
        Notes.Clear();

        // At half speed, 0.3 game seconds last from frame 1 to 7, but 0.3 real seconds only from
        // there to 10. A condition that already holds still costs a frame, to 11. The other
        // routine ends on frame 20 and its waiter resumes in that same frame, hence 20 twice.
        owner.StartRoutine(NoteFrames(Wait.Frame, Wait.Seconds(0.3f), Wait.RealSeconds(0.3f), Wait.Until(() => true), Wait.For(other)));
        AssertNotes("0");
        Player.Wait(3);

        AssertNotes("1", "7", "10", "11", "20", "20");
    }

    /// <summary>
    /// The three jobs fall due together after one second. A routine outlives a disabled owner but
    /// not an inactive node, even one that is reactivated at once.
    /// </summary>
    [Theory]
    [InlineData("disable", "invocation", "routine", "tween")]
    [InlineData("deactivate", "invocation", "tween")]
    [InlineData("blink", "invocation", "tween")]
    [InlineData("destroy")]
    public void WhatSurvivesItsOwnerBeingSwitchedOff(string how, params string[] survivors)
    {
        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(1);
            Notes.Add("routine");
        }

        owner.StartRoutine(Later());
        owner.Invoke(Note("invocation"), 1);
        owner.Node.TweenDelay(1, Note("tween"));

        if (how == "disable") owner.Enabled = false;
        if (how is "deactivate" or "blink") Scenes.Root.Active = false;
        if (how == "blink") Scenes.Root.Active = true;
        if (how == "destroy") owner.Node.Destroy();
        Player.Wait(2);

        AssertNotes(survivors);
    }

    [Fact]
    public void ARepeatingInvocationKeepsItsBeatUntilItAloneIsCancelled()
    {
        void Beat() => Notes.Add($"{Time.Frame}");
        // Due times count from the schedule and not from the frame that met them: 0.35 is met on
        // frame 4, yet the next beat is due at 0.6, not 0.65, and so lands on 6.
        owner.InvokeRepeating(Beat, 0.1f, 0.25f);
        owner.Invoke(Note("other"), 2);

        Player.Wait(1.1f);
        owner.CancelInvoke(Beat);
        Player.Wait(2);

        AssertNotes("1", "4", "6", "9", "11", "other");
    }

    [Fact]
    public void AStallMovesRealTimeButHardlyGameTime()
    {
        // The minute counts in full as real time but only as a quarter second of game time.
        World.Step(60);

        Assert.Equal((60, 0.25), (Time.SinceStart, Time.Scaled));
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndEasesOutByDefault()
    {
        owner.Node.TweenAnchoredX(200, 1).After(0.5f).OnStart(Note("start")).Then(Note("end"));
        Player.Wait(0.4f);
        owner.Node.At(100, 0);
        AssertNotes();

        // The tween starts at 0.5 from the 100 set meanwhile. Half done, it has covered 1 - 0.5 *
        // 0.5 = 0.75 of the way to 200.
        Player.Wait(0.6f);
        AssertNear(new Vector2(175, 0), owner.Node.AnchoredPosition);

        Player.Wait(0.5f);
        Assert.Equal(200, owner.Node.AnchoredPosition.X);
        AssertNotes("start", "end");
    }

    [Theory]
    [InlineData(false, 30, 0)]
    [InlineData(true, 100, 1)]
    public void AKilledTweenStopsOrCompletesAndItsHandleGoesStale(bool complete, float x, int completions)
    {
        var tween = owner.Node.TweenAnchoredX(100, 1).With(Ease.Linear).Then(Note("end"));
        Player.Wait(0.3f);

        tween.Kill(complete);
        owner.Node.TweenAnchoredY(50, 1);
        // The handle is spent by now, so this must neither finish x nor note the end again.
        tween.Kill(complete: true);
        Player.Wait(2);

        AssertNear(new Vector2(x, 50), owner.Node.AnchoredPosition);
        Assert.Equal(completions, Notes.Count);
    }

    [Fact]
    public void APingPongComesBackAndARealTimeTweenIgnoresAPause()
    {
        Time.Scale = 0;
        // The way back counts as one of the two repeats, so 0.4 seconds give 5, 10, 5 and 0.
        owner.Node.TweenValue(0, 10, 0.2f, value => Notes.Add($"{value:0}")).With(Ease.Linear).Repeat(2, pingPong: true).InRealTime().Then(Note("end"));
        owner.Node.TweenDelay(0.1f, Note("scaled"));

        Player.Wait(1);

        AssertNotes("5", "10", "5", "0", "end");
    }

    [Fact]
    public void EveryEaseLeavesItsStartAndReachesItsEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            var widestStep = Enumerable.Range(0, 1000).Max(i => Math.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)));
            Assert.True(widestStep < 0.02f, $"{ease} jumps by {widestStep}.");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OverlappingJoltsLeaveTheNodeAtRestEvenWhenKilled(bool kill)
    {
        owner.Node.PunchPosition(new Vector2(20, 0), 1, vibrato: 3);
        owner.Node.PunchScale(0.5f, 1, vibrato: 3);
        Player.Step();
        // The shakes start from an already displaced node; taking that pose for rest would leave
        // an offset behind.
        owner.Node.ShakePosition(0.5f, 30);
        owner.Node.ShakeRotation(0.5f, 30);
        Player.Step();
        Assert.NotEqual(Pose.Rest, owner.Node.Pose);

        if (kill) owner.Node.KillTweens();
        Player.Wait(1);

        Assert.Equal(Pose.Rest, owner.Node.Pose);
    }

    [Fact]
    public void APathReportsEveryPointOnceEvenWhenFramesSkipSome()
    {
        // The repeated point makes a segment of no length, and 0.2 seconds hold too few frames to
        // give each point its own.
        Vector2[] points = [new(0, 0), new(1, 1), new(1, 1), new(2, 0), new(3, 2)];

        owner.Node.TweenPath(points, 0.2f, index => Notes.Add($"{index}")).Then(Note("end"));
        Player.Wait(1);

        AssertNotes("0", "1", "2", "3", "4", "end");
        AssertNear(points[^1], owner.Node.Position);
    }

    private IEnumerator<Wait> NoteFrames(params Wait[] waits)
    {
        Notes.Add($"{Time.Frame}");
        foreach (var wait in waits)
        {
            yield return wait;
            Notes.Add($"{Time.Frame}");
        }
    }
}
