/*
 * Grows a node to its peak scale and back to 1, a quarter of a second each way, when the action is
 * invoked. The handler is attached only while the component is enabled.
 */
namespace Zemble.Economy;

/// <summary>Swells the icon on whose node it is placed, whenever <see cref="scaleIconGem"/> is raised.</summary>
public abstract class IconPulse<T>(float peak) : SingletonComponent<T>
    where T : IconPulse<T>, new()
{
    private const float HalfSeconds = 0.25f;

    public Action? scaleIconGem;

    private Tween? pulse;

    protected override void OnEnable() => scaleIconGem += Scale;

    protected override void OnDisable() => scaleIconGem -= Scale;

    private void Scale()
    {
        // The field holds whichever half is running, so a new pulse stops a shrink as well as a
        // growth.
        pulse?.Kill();
        pulse = Node.TweenScale(peak, HalfSeconds).Then(() => pulse = Node.TweenScale(1, HalfSeconds));
        Log.Info("scale");
    }
}

public sealed class IconGem() : IconPulse<IconGem>(peak: 2);

public sealed class ScaleIcon() : IconPulse<ScaleIcon>(peak: 3);
