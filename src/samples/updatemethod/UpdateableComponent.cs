namespace Zemble.Samples.Update.CustomUpdateMethod;

public interface IUpdateable
{
    void OnUpdate(float dt);
}

/// <summary>Takes over the engine's start hook, which frees its name for the custom one of <see cref="UpdateableComponent"/>.</summary>
public abstract class StartRelay : SpatialComponent
{
    private protected abstract void OnEngineStart();

    protected sealed override void OnStart() => OnEngineStart();
}

/// <summary>Is updated by the <see cref="GameController"/> from its start to its destruction, with no care from its subclasses.</summary>
public class UpdateableComponent : StartRelay, IUpdateable
{
    public virtual void OnUpdate(float dt)
    {
    }

    private protected sealed override void OnEngineStart()
    {
        GameController.RegisterUpdateableObject(this);
        OnStart();
    }

    protected new virtual void OnStart()
    {
    }

    protected sealed override void OnDestroy() => GameController.UnregisterUpdateableObject(this);
}
