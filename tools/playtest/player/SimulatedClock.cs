namespace Zemble.Playtest;

/// <summary>A device clock that moves only when told to. Its zone is not UTC, so that mixing the two up shows.</summary>
public sealed class SimulatedClock(DateTime localStart) : IWallClock
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(2);

    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(localStart - Offset, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; } = TimeZoneInfo.CreateCustomTimeZone("Simulated", Offset, "Simulated", "Simulated");

    public void Move(TimeSpan by) => UtcNow += by;
}
