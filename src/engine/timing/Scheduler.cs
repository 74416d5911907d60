/*
 * Keeps delayed calls and routines in two lists and works through both in RunDue, calls first.
 * Cancelling marks a call as over instead of removing it, so the indexes hold while an action
 * cancels others. Finished entries are swept out after each loop.
 */
namespace Zemble.Engine;

/// <summary>Runs the delayed invocations and the routines that are due, each in the order they were made.</summary>
internal sealed class Scheduler
{
    private readonly List<Invocation> invocations = [];
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        // Runs to the first yield before returning, so the handle may already have finished.
        routine.Resume(owner.World.Clock, isFirstStep: true);
        return routine;
    }

    public void Invoke(Component owner, Action action, float delay, float? interval) =>
        invocations.Add(new Invocation(owner, action, interval) { DueAt = owner.World.Clock.Scaled + delay });

    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in invocations) call.IsOver |= call.Owner == owner && (action == null || call.Action == action);
    }

    public void CancelWithin(Node root)
    {
        foreach (var call in invocations) call.IsOver |= call.Owner.Node.IsWithin(root);
    }

    public void RunDue(FrameClock clock)
    {
        // The count is taken first, so calls added by an action wait for the next pass.
        for (int i = 0, count = invocations.Count; i < count; i++)
        {
            var call = invocations[i];
            call.IsOver |= !call.Owner.IsAlive;
            if (call.IsOver || clock.Scaled + FrameClock.Slack < call.DueAt) continue;
            // Settled before the action runs, so that a repeating call can cancel itself. Due at
            // 2.0 with an interval of 0.5 and run at 2.1, it is next due at 2.5, so lateness does
            // not add up.
            call.IsOver = call.Interval == null;
            call.DueAt += call.Interval ?? 0;
            call.Action.Raise();
        }

        invocations.RemoveAll(static call => call.IsOver);
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private sealed record Invocation(Component Owner, Action Action, float? Interval)
    {
        public double DueAt { get; set; }

        public bool IsOver { get; set; }
    }
}
