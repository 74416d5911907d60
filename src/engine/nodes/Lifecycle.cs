/*
 * Keeps per-frame work in lists that `Register` fills and the `Run` methods walk. Each per-frame
 * pass first drops components that no longer run and clears their `IsListed` mark, so a later
 * `Register` can list them again. Starts are one-shot and gate updates: a listed component gets no
 * update until `RunStarts` has marked it started. Doomed nodes wait for `DestroyDoomed`.
 */
using System.Reflection;

namespace Zemble.Engine;

/// <summary>The lists of components that want a call each frame, and the nodes waiting to be destroyed.</summary>
internal sealed class Lifecycle
{
    private readonly Dictionary<Type, bool> hasUpdateHook = [];
    private readonly List<Component> starting = [];
    private readonly List<Component> updating = [];
    private readonly List<Animator> animators = [];
    private readonly List<Layout> layouts = [];
    private readonly List<Node> doomed = [];

    public void Register(Component component)
    {
        if (!component.IsStarted) starting.Add(component);
        if (component.IsListed) return;
        // Set even when no list below takes the component, so the hook lookup is not repeated on
        // its next registration.
        component.IsListed = true;
        if (component is Animator animator) animators.Add(animator);
        else if (component is Layout layout) layouts.Add(layout);
        else if (HasUpdateHook(component.GetType())) updating.Add(component);
    }

    public void Doom(Node node) => doomed.Add(node);

    public void RunStarts()
    {
        // The count is read anew each turn, so components registered by a start hook start in this
        // same pass.
        for (var i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            // Skips duplicates, and components stopped while waiting; the latter must register
            // again, as the list is cleared below.
            if (component.IsStarted || !component.IsRunning) continue;
            component.IsStarted = true;
            component.RunStartHook();
        }

        starting.Clear();
    }

    public void RunUpdates()
    {
        DropStopped(updating);
        for (var i = 0; i < updating.Count; i++)
        {
            // Checked again here because an earlier hook in this pass may have stopped the
            // component.
            if (updating[i] is { IsRunning: true, IsStarted: true } component) component.RunUpdateHook();
        }
    }

    public void RunAnimators(FrameClock clock)
    {
        DropStopped(animators);
        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i].IsRunning) Callbacks.Guard(animators[i], clock, static (animator, now) => animator.Advance(now));
        }
    }

    /// <summary>Parents register before their children, so going backwards sizes the children first.</summary>
    public void RunLayouts()
    {
        DropStopped(layouts);
        for (var i = layouts.Count - 1; i >= 0; i--) Callbacks.Guard(layouts[i], static layout => layout.Arrange());
    }

    public void DestroyDoomed()
    {
        // Nodes doomed by destroy hooks go in this pass too; one doomed twice is ignored by
        // `DestroyNow`.
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
    }

    private static void DropStopped<T>(List<T> components) where T : Component =>
        components.RemoveAll(static component => !(component.IsListed = component.IsRunning));

    private bool HasUpdateHook(Type type)
    {
        if (hasUpdateHook.TryGetValue(type, out var known)) return known;
        var hook = type.GetMethod("OnUpdate", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        // Reflection finds the most derived method, so `Component` as declaring type means no
        // override.
        return hasUpdateHook[type] = hook?.DeclaringType != typeof(Component);
    }
}
