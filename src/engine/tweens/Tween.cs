namespace Zemble.Engine;

/// <summary>
/// A value moving over time: <c>node.TweenScale(1, 0.3f).With(Ease.OutBack).After(0.5f).Then(Done)</c>.
/// It reads its start value when its delay is over, and ends without callbacks when its node is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private float overshoot = Easing.DefaultOvershoot;
    private float delay;
    private int rounds = 1;
    private bool isPingPong;
    private bool isRealTime;
    private bool isOver;
    private double madeAt;
    private Action? started;
    private Action? updated;
    private Action? completed;

    /// <summary><paramref name="begin"/> runs when the tween starts and returns what to do with each eased progress from 0 to 1.</summary>
    public Tween(Node owner, float duration, Func<Action<float>> begin)
    {
        Owner = owner;
        this.duration = duration;
        this.begin = begin;
        madeAt = owner.World.Clock.Scaled;
        owner.World.Tweens.Add(this);
    }

    public bool IsRunning => !isOver && Owner.IsAlive;

    internal Node Owner { get; }

    /// <summary>For a tween whose end is the state it found: killed halfway, it still goes there.</summary>
    internal bool EndsAtRest { get; init; }

    public Tween With(Ease curve, float backOvershoot = Easing.DefaultOvershoot)
    {
        (ease, overshoot) = (curve, backOvershoot);
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays this many times in all, or <see cref="Forever"/>; a ping-pong runs every second round backwards.</summary>
    public Tween Repeat(int times, bool pingPong = false)
    {
        (rounds, isPingPong) = (times, pingPong);
        return this;
    }

    public Tween InRealTime()
    {
        (isRealTime, madeAt) = (true, Owner.World.Clock.Real);
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, or jumps to the end and runs the completion. A finished tween ignores this.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsRunning && rounds != Forever) MoveTo(rounds, isEnd: true);
        if (EndsAtRest && IsRunning) apply?.Invoke(1);
        isOver = true;
    }

    internal void Advance(FrameClock clock)
    {
        var elapsed = clock.Now(isRealTime) - madeAt - delay + FrameClock.Slack;
        if (!IsRunning || elapsed < 0) return;
        var isEnd = duration <= 0 || (rounds != Forever && elapsed >= (double)duration * rounds);
        MoveTo(isEnd ? Math.Max(rounds, 1) : elapsed / duration, isEnd);
    }

    private void MoveTo(double roundsDone, bool isEnd)
    {
        try
        {
            if (apply == null)
            {
                apply = begin();
                started.Raise();
                if (!IsRunning) return;
            }

            var round = isEnd ? (int)roundsDone - 1 : (int)roundsDone;
            var progress = (float)(roundsDone - round);
            isOver = isEnd;
            apply(ease.Apply(isPingPong && round % 2 == 1 ? 1 - progress : progress, overshoot));
            updated.Raise();
            if (isEnd && Owner.IsAlive) completed.Raise();
        }
        catch (Exception fault)
        {
            isOver = true;
            Owner.World.ReportFault(fault);
        }
    }
}

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(FrameClock clock)
    {
        for (int i = 0, count = tweens.Count; i < count; i++) tweens[i].Advance(clock);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void Kill(Node owner, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Owner == owner) tweens[i].Kill(complete);
        }
    }

    public void KillWithin(Node root)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner.IsWithin(root)) tween.Kill();
        }
    }
}
