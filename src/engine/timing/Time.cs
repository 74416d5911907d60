namespace Zemble.Engine;

/// <summary>The device's date and time, which the user can change at any moment.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}

/// <summary>The clocks of the current world.</summary>
public static class Time
{
    /// <summary>The scaled seconds of this frame.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Scaled seconds since the world began.</summary>
    public static double Scaled => World.Current.Clock.Scaled;

    /// <summary>Real seconds since the world began; it never jumps with the device's clock.</summary>
    public static double SinceStart => World.Current.Clock.Real;

    public static long Frame => World.Current.Clock.Frame;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    public static DateTime UtcNow => World.Current.Options.Clock.UtcNow;

    /// <summary>The local date and time. It carries no kind, so it is never converted behind the world's back.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime ToLocal(DateTime utc) => Shift(utc, Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), DateTimeKind.Unspecified);

    public static DateTime ToUtc(DateTime local) => Shift(local, -Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    private static TimeZoneInfo Zone => World.Current.Options.Clock.Zone;

    private static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}

internal sealed class FrameClock
{
    /// <summary>Covers the rounding in a sum of frame times, so that a wait of whole frames ends on time.</summary>
    public const double Slack = 1e-5;

    /// <summary>After a stall the game goes on from where it was rather than leaping ahead.</summary>
    private const double LongestStep = 0.25;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Scaled { get; private set; }

    public double Real { get; private set; }

    public long Frame { get; private set; }

    public double Now(bool realTime) => realTime ? Real : Scaled;

    public void Advance(double realSeconds)
    {
        var scaled = Math.Min(realSeconds, LongestStep) * Scale;
        Frame++;
        Real += realSeconds;
        Scaled += scaled;
        Delta = (float)scaled;
        RealDelta = (float)realSeconds;
    }
}
