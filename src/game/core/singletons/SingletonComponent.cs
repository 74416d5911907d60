namespace Zemble.Core;

/// <summary>
/// The base of a service that lives with its scene. An override of <see cref="OnCreate"/> calls the base first.
/// </summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>, new()
{
    /// <summary>
    /// The held instance, else the scene's, else a new one on a node of its own. A scene's components are not found until
    /// it has been built, and nothing can be created during a teardown: disable and destroy hooks use <see cref="Existing"/>.
    /// </summary>
    public static T Instance => Held<T>.Find() ?? Create();

    /// <summary>The held instance while it is alive, else null. It never creates one.</summary>
    public static T? Existing => Held<T>.Existing;

    public static bool Exists => Existing is not null;

    protected override void OnCreate() => Held<T>.Hold((T)this);

    private static T Create() => (Templates.Load(typeof(T).Name) ?? Template.Of<T>()).Instantiate<T>();
}
