/*
 * Answers the dependency check with an already completed task, and raises its two events only from
 * the Deliver methods, on the caller's thread. A delivery that finds no subscriber is dropped.
 */
namespace Zemble.Services;

/// <summary>The desktop's client: events go to the <see cref="AnalyticsFile"/>, and no server sends it messages.</summary>
public sealed class LocalCloud : ICloudClient
{
    public event EventHandler<string>? TokenReceived;

    public event EventHandler<PushMessage>? MessageReceived;

    public IRemoteConfig Config { get; } = new RemoteConfig();

    public Task<bool> CheckDependencies() => Task.FromResult(true);

    public void LogEvent(string name, EventParameter[]? parameters) => AnalyticsFile.Instance.Write("event", name, parameters);

    /// <summary>
    /// The value travels as one parameter, so properties share the layout of events.
    /// </summary>
    public void SetUserProperty(string name, string value) =>
        AnalyticsFile.Instance.Write("user_property", name, [new("value", value)]);

    public void DeliverToken(string token) => TokenReceived?.Invoke(this, token);

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(this, message);
}
