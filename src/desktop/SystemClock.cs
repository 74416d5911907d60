/*
 * Gives the engine the system's UTC time and local time zone through IWallClock.
 */
namespace Zemble.Desktop;

public sealed class SystemClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
