namespace Zemble.Samples.Update.CustomUpdateMethod;

/// <summary>One loop updates every registered object, so one flag pauses them all.</summary>
public sealed class GameController : Component
{
    public bool isPaused { get; private set; }

    internal static List<IUpdateable> updateableObjects => World.Current.Shared<List<IUpdateable>>();

    public static void RegisterUpdateableObject(IUpdateable obj)
    {
        if (updateableObjects.Contains(obj)) Log.Info($"{(obj as Component)?.Node.Name ?? obj.GetType().Name} has already been registered");
        else updateableObjects.Add(obj);
    }

    public static void UnregisterUpdateableObject(IUpdateable obj) => updateableObjects.Remove(obj);

    protected override void OnUpdate()
    {
        if (!isPaused)
        {
            // Backwards, so that an object may unregister itself from its own update.
            for (var i = updateableObjects.Count - 1; i >= 0; i--) updateableObjects[i].OnUpdate(Time.Delta);
        }

        if (Input.KeyDown(Key.Space)) isPaused = !isPaused;
    }
}
