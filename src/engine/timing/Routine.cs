/*
 * Steps through an iterator of waits, one MoveNext at a time. The scheduler calls Resume once at
 * the start and again on its later passes. Resume checks that the routine still runs, then that
 * its wait is over, and then goes on to the next yield.
 */
namespace Zemble.Engine;

/// <summary>One run of a resumable routine. Handles are never reused, so stopping an old one is harmless.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int generation;
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private double dueAt;
    private long waitFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => steps != null && generation == owner.RoutineGeneration && owner.Node.IsLive;

    public void Stop() => steps = null;

    /// <summary>
    /// The first step skips IsDue, as no wait has been yielded yet. A routine found not running
    /// here is stopped for good, even if its node goes live again.
    /// </summary>
    internal void Resume(FrameClock clock, bool isFirstStep = false)
    {
        try
        {
            if (!IsRunning)
            {
                Stop();
            }
            else if (isFirstStep || IsDue(clock))
            {
                RunToNextWait(steps!, clock);
            }
        }
        catch (Exception fault)
        {
            Stop();
            owner.World.ReportFault(fault);
        }
    }

    private bool IsDue(FrameClock clock) =>
        clock.Frame > waitFrame && clock.Now(wait.IsRealTime) + FrameClock.Slack >= dueAt && (wait.Condition?.Invoke() ?? true);

    /// <summary>
    /// Takes the iterator as an argument because a step may stop its own routine, which clears the
    /// field before Current is read.
    /// </summary>
    private void RunToNextWait(IEnumerator<Wait> running, FrameClock clock)
    {
        if (!running.MoveNext())
        {
            Stop();
            return;
        }

        wait = running.Current;
        waitFrame = clock.Frame;
        dueAt = clock.Now(wait.IsRealTime) + wait.Duration;
    }
}
