namespace Zemble.PopupSystem;

/// <summary>The base of each concrete popup. Deriving from it is all that a popup needs in order to have a template.</summary>
public abstract class SingletonPopup<T> : BasePopup
    where T : SingletonPopup<T>
{
    /// <summary>
    /// The open popup, or a fresh copy: a popup is destroyed when it closes. Null only for a class of another assembly.
    /// </summary>
    public static T Instance => Held<T>.Find() ?? PopupManager.CreateNewInstance<T>()!;

    /// <summary>The popup while it is alive, else null. It never creates one.</summary>
    public static T? Existing => Held<T>.Existing;

    public static bool Exists => Existing is not null;

    protected override void OnCreate()
    {
        base.OnCreate();
        Held<T>.Hold((T)this);
    }
}
