namespace Zemble.Core;

/// <summary>
/// The base of a service that is kept across scenes, with a template named after its class. The first copy wins: a second
/// destroys itself before any hook of the subclass can run.
/// </summary>
[NamedTemplate]
public abstract class PersistentService<T> : SingletonComponent<T>
    where T : PersistentService<T>, new()
{
    public static bool Exist => Exists;

    /// <summary>Creates the service from its template once that has loaded; wait for <see cref="Exist"/>.</summary>
    public static void LoadAsysn()
    {
        if (Exist)
            return;
        Tools.LoadResourceAsyn<T>(request =>
        {
            if (!Exist)
                request.Template?.Instantiate();
        });
    }

    protected sealed override void OnCreate()
    {
        if (Exist)
        {
            Node.Hidden().Destroy();
            return;
        }
        base.OnCreate();
        Node.KeepAcrossScenes();
        OnServiceCreate();
    }

    protected sealed override void OnDestroy()
    {
        if (Existing == this)
            OnServiceDestroy();
    }

    /// <summary>The creation hook of the held copy.</summary>
    protected virtual void OnServiceCreate() { }

    /// <summary>The destroy hook of the held copy.</summary>
    protected virtual void OnServiceDestroy() { }
}
