namespace Zemble.Engine;

/// <summary>Raises an event listener by listener, so that a fault in one is logged and the rest still hear it.</summary>
public static class Callbacks
{
    public static void Raise(this Action? listeners) => Each(listeners, 0, static (listener, _) => listener());

    public static void Raise<T>(this Action<T>? listeners, T value) => Each(listeners, value, static (listener, v) => listener(v));

    public static void Raise<T1, T2>(this Action<T1, T2>? listeners, T1 first, T2 second) =>
        Each(listeners, (first, second), static (listener, pair) => listener(pair.first, pair.second));

    /// <summary>The same for any delegate type: <paramref name="call"/> invokes one listener with the arguments.</summary>
    public static void Each<TListener, TArgs>(TListener? listeners, TArgs args, Action<TListener, TArgs> call)
        where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Guard(listener, args, call);
    }

    /// <summary>Runs one callback, reporting its fault instead of passing it on.</summary>
    internal static void Guard<TTarget, TArgs>(TTarget target, TArgs args, Action<TTarget, TArgs> call)
    {
        try
        {
            call(target, args);
        }
        catch (Exception fault)
        {
            World.Current.ReportFault(fault);
        }
    }

    internal static void Guard<TTarget>(TTarget target, Action<TTarget> call) => Guard(target, call, static (t, run) => run(t));
}
