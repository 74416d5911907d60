namespace Zemble.Home;

/// <summary>The stored clock of what the restaurant earns while the player is away.</summary>
public static class IdleProfit
{
    public const string FullText = "MAX";

    private const int LevelsPerGem = 16;

    public static TimeSpan Cap => TimeSpan.FromHours(1);

    public static TimeSpan Tick => TimeSpan.FromSeconds(1);

    public static int GemsPerMinute => PlayerData.Instance.HighestLevel / LevelsPerGem;

    /// <summary>The time since the last claim. It is never negative, and a date that cannot be read is long ago.</summary>
    public static TimeSpan TimeEarned()
    {
        var since = Time.Now - (Stored.GetDate(Const.LAST_TIME_EARN) ?? DateTime.MinValue);
        return since > TimeSpan.Zero ? since : TimeSpan.Zero;
    }

    /// <summary>Starts a clock that never ran, or whose start lies in the future because the date was set back.</summary>
    public static void EnsureRunning()
    {
        if (Prefs.GetString(Const.LAST_TIME_EARN).Length == 0 || Stored.GetDate(Const.LAST_TIME_EARN) > Time.Now)
            Restart();
    }

    public static void Restart() => Stored.SetDate(Const.LAST_TIME_EARN, Time.Now);
}
