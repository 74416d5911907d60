using System.Globalization;

namespace Zemble.Services;

/// <summary>
/// Asks a web server for the time, once per install, to learn whether the corrected clock can be trusted. No scene holds
/// it: it is ready for a feature that must not be fooled by the device's clock.
/// </summary>
public sealed class InternetTimeCheck : SingletonComponent<InternetTimeCheck>
{
    public const string AddressSetting = "timeServerAddress";

    private const string DecisionKey = "IsUsingCorrectedTime";
    private const string DifferenceKey = "DefferTimeServerVsCorrectedTime";
    private const string DateHeaderFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const int Undecided = 0;
    private const int Agrees = 1;
    private const int Disagrees = 2;

    private static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(60);

    private Routine? check;

    /// <summary>The time in the last reply.</summary>
    public static DateTime ServerTimeGMT => LastReply.time;

    public bool isUsingCorrectedTime { get; private set; } = true;

    public bool hasServerTime { get; private set; }

    public bool IsChecking => check is { IsRunning: true };

    private static ServerReply LastReply => World.Current.Shared<ServerReply>();

    private DateTime Corrected => (World.Provided<ICorrectedClock>() ?? World.Shared<CorrectedClock>()).Now;

    private DateTime CorrectedUtc => Time.ToUtc(Corrected);

    public static bool IsCloseToServerTime(DateTime serverTime, DateTime correctedTime) =>
        (serverTime - correctedTime).Duration() <= Tolerance;

    public DateTime Now() => isUsingCorrectedTime ? Corrected : Time.Now;

    /// <summary>The corrected clock less what it was ahead of the server by, which includes the time zone.</summary>
    public DateTime UtcNow() => Prefs.GetFloat(DifferenceKey) is not 0 and var ahead ? Shifted(Corrected, -ahead) : CorrectedUtc;

    public DateTime ServerTime() => hasServerTime ? Shifted(ServerTimeGMT, Time.SinceStart - LastReply.receivedAt) : Time.UtcNow;

    /// <summary>Without an address or a readable date nothing is stored, so the next start asks again.</summary>
    public IEnumerator<Wait> NetTime()
    {
        if (App.Settings.WebAddress(AddressSetting) is not { } address)
            yield break;
        var request = WebRequest.Get(address);
        while (!request.IsDone)
            yield return Wait.Frame;

        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        var header = request.Header("date");
        hasServerTime = DateTime.TryParseExact(header, DateHeaderFormat, CultureInfo.InvariantCulture, AsUtc, out var time);
        if (!hasServerTime)
            yield break;
        (LastReply.time, LastReply.receivedAt) = (time, Time.SinceStart);
        isUsingCorrectedTime = IsCloseToServerTime(time, CorrectedUtc);
        Prefs.SetFloat(DifferenceKey, (float)(Corrected - time).TotalSeconds);
        Prefs.SetInt(DecisionKey, isUsingCorrectedTime ? Agrees : Disagrees);
    }

    protected override void OnStart()
    {
        var decision = Prefs.GetInt(DecisionKey);
        if (decision == Undecided)
            check = StartRoutine(NetTime());
        else
            isUsingCorrectedTime = decision == Agrees;
    }

    /// <summary>Stays within the calendar whatever a server or the save may have said.</summary>
    private static DateTime Shifted(DateTime time, double seconds) => new(
        (long)Int128.Clamp(time.Ticks + (Int128)long.CreateSaturating(seconds * TimeSpan.TicksPerSecond), 0, DateTime.MaxValue.Ticks),
        DateTimeKind.Utc);

    private sealed class ServerReply
    {
        public DateTime time;
        public double receivedAt;
    }
}
