/*
 * Adds the empty component to its panel with one fixed readout, as there is no state to watch.
 */
namespace Zemble.Samples.MoveSystem;

internal static class Scene
{
    public static Sample Sample { get; } = new("move-system", "Move system", "A component with no behaviour at all.", Build)
    {
        PanelHeight = 180,
    };

    private static void Build(Node panel)
    {
        panel.Add<MoveSystem>();
        panel.Readouts((nameof(MoveSystem), () => "does nothing"));
    }
}
