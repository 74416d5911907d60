/*
 * Keeps one combined delegate for each event; components register and fire through the extension
 * methods or on the instance itself. A callback registered twice is held twice, and one removal
 * takes off one of them. OnDestroy empties the registry, so its callbacks do not keep their
 * targets alive.
 */
namespace Zemble.Core;

public enum GameEvent
{
    RestaurantMoveComplete,
    OnDisableMask,
}

/// <summary>A small registry of listeners by event, which lives with its scene.</summary>
public sealed class EventDispatcher : SingletonComponent<EventDispatcher>
{
    private readonly Dictionary<GameEvent, Action<object?>?> listeners = [];

    /// <summary>
    /// For an event without an entry the lookup gives null, and null plus a callback is that
    /// callback.
    /// </summary>
    public void RegisterListener(GameEvent ev, Action<object?> callback) =>
        listeners[ev] = listeners.GetValueOrDefault(ev) + callback;

    public void FireEvent(GameEvent ev, object? param = null)
    {
        if (!listeners.TryGetValue(ev, out var callbacks))
        {
            Log.Info("No listener for this event");
        }
        else if (callbacks is null)
        {
            // Removing the last callback leaves the key with a null delegate; the next firing
            // drops that entry here.
            Log.Info($"Fire event {ev}, but no listener. Delete event {ev} instead !");
            listeners.Remove(ev);
        }
        else
        {
            // Delegates are immutable, so a callback that registers or removes listeners changes
            // the dictionary but not the list being called.
            callbacks.Raise(param);
        }
    }

    public void RemoveListener(GameEvent ev, Action<object?> callback)
    {
        // The subtraction reads the entry through the indexer, which throws for an absent key,
        // hence the check.
        if (listeners.ContainsKey(ev))
            listeners[ev] -= callback;
        else
            Log.Info($"{ev} not existed. ");
    }

    public void ClearListeners() => listeners.Clear();

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Name = "Singleton - EventDispatcher";
        Log.Info("Create singleton : " + Node.Name);
    }

    protected override void OnDestroy() => ClearListeners();
}

/// <summary>Lets any component reach the <see cref="EventDispatcher"/> as if it were one.</summary>
public static class EventDispatcherExtensions
{
    public static void RegisterListener(this Component listener, GameEvent ev, Action<object?> callback) =>
        EventDispatcher.Instance.RegisterListener(ev, callback);

    public static void FireEvent(this Component listener, GameEvent ev, object? param = null) =>
        EventDispatcher.Instance.FireEvent(ev, param);
}
