namespace Zemble.Services;

/// <summary>Takes app events. A world that is given none uses <see cref="LocalAppEvents"/>.</summary>
public interface IAppEventsClient
{
    bool IsInitialised { get; }

    /// <summary><paramref name="done"/> runs later, on the frame loop.</summary>
    void Initialise(Action done);

    void ActivateApp();

    void LogAppEvent(string name, float valueToSum, EventParameter[]? parameters = null);
}
