namespace Zemble.Services;

/// <summary>A clock that changes to the device's date and time do not move.</summary>
public interface ICorrectedClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}

/// <summary>The device's time when it was made, plus the real time that has passed since.</summary>
public sealed class CorrectedClock : ICorrectedClock
{
    private readonly DateTime startUtc = Time.UtcNow;
    private readonly double startSeconds = Time.SinceStart;

    public DateTime Now => Time.ToLocal(startUtc.AddSeconds(Time.SinceStart - startSeconds));
}
