namespace Zemble.Samples.Observer.DifferentEvents;

/// <summary>An event that is an object, so that a scene can hand it listeners while it is put together.</summary>
public sealed class SceneEvent
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void Invoke() => listeners.Raise();
}

/// <summary>A <see cref="SceneEvent"/> with arguments.</summary>
public sealed class MyCustomSceneEvent
{
    private Action<MyName, MyAge>? listeners;

    public void AddListener(Action<MyName, MyAge> listener) => listeners += listener;

    public void Invoke(MyName name, MyAge age) => listeners.Raise(name, age);
}
