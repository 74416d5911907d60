/*
 * Adds the component with the events and describes four ways to declare one. The readouts are
 * constant text; pressing Space shows its effect in the log, not on the panel.
 */
namespace Zemble.Samples.Observer.DifferentEvents;

internal static class Scene
{
    public static Sample Sample { get; } = new(
        "different-events", "Different events", "Four ways to declare an event. The last has a listener, which Space calls.", Build)
    {
        Keys = [("Space", "raise the event")],
        PanelHeight = 600,
    };

    private static void Build(Node panel)
    {
        panel.Add<DifferentEventAlternatives>();
        panel.Readouts(
            ("EventHandler", () => "a sender and a record"),
            ("Action", () => "any arguments"),
            ("Own delegate", () => "a signature with a name"),
            ("Scene event", () => "an object that holds listeners"));
    }
}
