/*
 * Connects the analytics hub to a cloud client. OnStart subscribes to the hub and to the client's
 * push events. Init separately starts the check of the client's dependencies, and only its success
 * sets isOk and fetches the remote settings. SendEvent and SetUserPropeties look at isOk on each
 * call, and nothing is queued for later.
 */
using System.Globalization;

namespace Zemble.Services;

/// <summary>Passes the hub's events on to the <see cref="ICloudClient"/>, and applies its remote settings at every launch.</summary>
public sealed partial class CloudServicesManager : PersistentService<CloudServicesManager>
{
    private const string TAG = "[Cloud] ";

    /// <summary>Until the client is ready, events are dropped.</summary>
    public bool isOk { get; private set; }

    /// <summary>
    /// Looked up on each use: a client provided to the world wins, otherwise the shared LocalCloud
    /// serves.
    /// </summary>
    private ICloudClient Client => World.Provided<ICloudClient>() ?? World.Shared<LocalCloud>();

    public void Init()
    {
        Log.Info(TAG + "Init");
        StartRoutine(AwaitDependencies());
    }

    public void SendEvent(string eName, EventParameter[]? parameters)
    {
        if (isOk)
            Client.LogEvent(eName, parameters);
    }

    public void SetUserPropeties()
    {
        if (!isOk)
            return;
        var player = PlayerData.Instance;
        Set(USER_PROPETIES.HighestLevel, player.HighestLevel);
        Set(USER_PROPETIES.Cats, player.HighestLevel);
        Set(USER_PROPETIES.Gem, player.Gem);
        Set(USER_PROPETIES.Ads, player.VIDEOADS);
        Set(USER_PROPETIES.Member, GlobalSetting.Instance.ISMEMBER);
    }

    /// <summary>The game has no use for the token, and it must never reach the log.</summary>
    public void OnTokenReceived(object? sender, string token) { }

    /// <summary>
    /// The log call is posted to the world instead of made in the handler, and line endings in the
    /// sender become spaces, so the entry stays on one line.
    /// </summary>
    public void OnMessageReceived(object? sender, PushMessage message) =>
        World.Post(() => Log.Info("Received a new message from: " + message.From.ReplaceLineEndings(" ")));

    protected override void OnStart()
    {
        GlobalEventManager.Instance.EvtSendEvent += SendEvent;
        GlobalEventManager.Instance.EvtUpdateUserProperties += SetUserPropeties;
        Client.TokenReceived += OnTokenReceived;
        Client.MessageReceived += OnMessageReceived;
    }

    /// <summary>
    /// Undoes the four subscriptions made in OnStart. Existing, in place of Instance, allows for a
    /// hub that is already gone.
    /// </summary>
    protected override void OnServiceDestroy()
    {
        GlobalEventManager.Existing?.EvtSendEvent -= SendEvent;
        GlobalEventManager.Existing?.EvtUpdateUserProperties -= SetUserPropeties;
        Client.TokenReceived -= OnTokenReceived;
        Client.MessageReceived -= OnMessageReceived;
    }

    private IEnumerator<Wait> AwaitDependencies()
    {
        var check = Client.CheckDependencies();
        while (!check.IsCompleted)
            yield return Wait.Frame;
        // A completed task may also have failed or been cancelled, and reading Result would then
        // throw, so success is tested along with it. On failure isOk stays false and no settings
        // are fetched.
        if (check is not { IsCompletedSuccessfully: true, Result: true })
        {
            Log.Warning(TAG + "Init fail");
            yield break;
        }
        isOk = true;
        FetchValue();
        Log.Info(TAG + "Init done");
    }

    /// <summary>
    /// The enum member's name becomes the property name, and the invariant culture keeps number
    /// text the same on every machine.
    /// </summary>
    private void Set(USER_PROPETIES property, IConvertible value) =>
        Client.SetUserProperty(property.ToString(), value.ToString(CultureInfo.InvariantCulture));
}
