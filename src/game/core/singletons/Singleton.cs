namespace Zemble.Core;

/// <summary>The base of a plain object of which each world has one.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    public static T Instance => Slot.instance ??= new T();

    private static Holder Slot => World.Current.Shared<Holder>();

    /// <summary>Replaces the instance with a new one.</summary>
    public static void ResetKey() => Slot.instance = new T();

    private sealed class Holder
    {
        public T? instance;
    }
}
