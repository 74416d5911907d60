/*
 * Checks the input events on each update, spawns a pooled tap effect under its own node for every
 * press, and returns it after EffectSeconds.
 */
namespace Zemble.Core;

/// <summary>Marks every press with a tap effect, in front of everything else.</summary>
public sealed class TouchEffectManager : PersistentService<TouchEffectManager>
{
    public const float EffectSeconds = 0.5f;

    private readonly Template touchEff = Template.Of<TapEffect>();

    public void Init() => Pool.Preload(touchEff, 1);

    protected override void BuildTemplate()
    {
        Node.SortingOrder = Layers.TapMarks;
        // The marks lie in front of everything, so they must let presses through to what is
        // beneath.
        Node.BlocksPointer = false;
    }

    protected override void OnUpdate()
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.PointerDown)
                Mark(Screen.ScreenToWorld(input.Position));
        }
    }

    private void Mark(Vector2 position)
    {
        var effect = Pool.Spawn(touchEff, position, Node);
        // Each press schedules the return of its own effect, so quick presses can overlap.
        Invoke(() => Pool.Despawn(effect), EffectSeconds);
    }
}
