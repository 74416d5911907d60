/*
 * Sets several kinds of event next to handlers whose signatures fit them. The one wired up here is
 * coolCustomSceneEvent: OnStart gives it a listener and OnUpdate invokes it when Space goes down.
 */
namespace Zemble.Samples.Observer.DifferentEvents;

public sealed class MyName(string name) : EventArgs
{
    public readonly string name = name;
}

public sealed class MyAge(int age)
{
    public readonly int age = age;
}

/// <summary>The ways to declare an event, side by side, each with a handler that fits it.</summary>
public sealed class DifferentEventAlternatives : Component
{
    /// <summary>
    /// Both event objects exist from construction, so listeners can be added before OnStart.
    /// </summary>
    public readonly SceneEvent coolSceneEvent = new();
    public readonly MyCustomSceneEvent coolCustomSceneEvent = new();

    /// <summary>
    /// Has the same signature as EventHandler but is a type of its own: DisplayStuff fits both, yet
    /// a variable of one cannot be assigned to the other.
    /// </summary>
    public delegate void MyEventHandler(object? sender, EventArgs args);

    public delegate void MyEventHandlerEmpty();

#pragma warning disable CS0067 // Never raised: these are here to be compared.
    public event EventHandler? myCoolEvent;

    public event EventHandler<MyName>? myCoolEventWithParameters;

    public event Action<MyName, MyAge>? myCoolEventAction;

    public event MyEventHandlerEmpty? MyCoolCustomEvent;
#pragma warning restore CS0067

    public void DisplayStuff(object? sender, EventArgs args) => Log.Info("Hello this is DisplayStuff");

    public void DisplayStuffCustomArgs(object? sender, MyName args) => Log.Info("Hello my name is " + args.name);

    public void DisplayStuffCustomParameters(MyName name, MyAge age) => Log.Info($"Hello my name is {name.name} and my age is {age.age}");

    public void DisplayStuffEmpty() => Log.Info("Hello this is empty");

    protected override void OnStart() => coolCustomSceneEvent.AddListener(DisplayStuffCustomParameters);

    protected override void OnUpdate()
    {
        // Logs "Hello my name is InsertFunnyName and my age is 5" through
        // DisplayStuffCustomParameters.
        if (Input.KeyDown(Key.Space)) coolCustomSceneEvent.Invoke(new MyName("InsertFunnyName"), new MyAge(5));
    }
}
