namespace Zemble.Core;

/// <summary>The current world's one held <typeparamref name="T"/>: what every kind of singleton component is made of.</summary>
public static class Held<T>
    where T : Component
{
    /// <summary>The held component while it is alive, else null.</summary>
    public static T? Existing => Slot.instance is { IsAlive: true } alive ? alive : null;

    /// <summary>For a component that only its scene can build: the held one, else the scene's.</summary>
    public static T Required => Find() ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    private static Holder Slot => World.Current.Shared<Holder>();

    public static void Hold(T? component) => Slot.instance = component;

    /// <summary>The held component, else the first on a live node, which is then held.</summary>
    public static T? Find() => Existing ?? (Slot.instance = World.Current.Find<T>());

    private sealed class Holder
    {
        public T? instance;
    }
}
