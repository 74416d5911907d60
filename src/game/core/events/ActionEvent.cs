namespace Zemble.Core;

/// <summary>The delegate types of the game's events. Values travel boxed.</summary>
public static class ActionEvent
{
    public delegate void NoParam();

    public delegate void OneParam(object? param);

    public delegate void TwoParam(object? first, object? second);

    public delegate void MultiParam(object?[] parameters);

    /// <summary>Calls each listener in turn, if there are any. A fault in one is logged and the rest still hear.</summary>
    public static void Raise(this NoParam? listeners) => Callbacks.Each(listeners, 0, static (listener, _) => listener());

    /// <inheritdoc cref="Raise(NoParam)"/>
    public static void Raise(this OneParam? listeners, object? param) =>
        Callbacks.Each(listeners, param, static (listener, value) => listener(value));

    /// <inheritdoc cref="Raise(NoParam)"/>
    public static void Raise(this TwoParam? listeners, object? first, object? second) =>
        Callbacks.Each(listeners, (first, second), static (listener, pair) => listener(pair.first, pair.second));
}
