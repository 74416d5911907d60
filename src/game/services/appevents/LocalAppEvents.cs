/*
 * Records app events as AnalyticsFile entries of one kind, putting the event's number first as a
 * parameter called value.
 */
using System.Globalization;

namespace Zemble.Services;

/// <summary>The desktop's client, which writes to the <see cref="AnalyticsFile"/>.</summary>
public sealed class LocalAppEvents : IAppEventsClient
{
    private const string Kind = "app_event";

    public bool IsInitialised { get; private set; }

    /// <summary>
    /// IsInitialised turns true only when the posted step runs, just before done, so it may still
    /// be false straight after this returns.
    /// </summary>
    public void Initialise(Action done) => World.Current.Post(() =>
    {
        IsInitialised = true;
        done();
    });

    public void ActivateApp() => AnalyticsFile.Instance.Write(Kind, "app_activated");

    public void LogAppEvent(string name, float valueToSum, EventParameter[]? parameters = null) =>
        AnalyticsFile.Instance.Write(
            Kind, name, [new("value", valueToSum.ToString(CultureInfo.InvariantCulture)), .. parameters ?? []]);
}
