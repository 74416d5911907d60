/*
 * Puts the spell's host in the panel with a readout of its five numbers, which is fixed text and
 * must be kept in step with GameController.OnStart.
 */
namespace Zemble.Samples.BytecodePattern;

internal static class Scene
{
    public static Sample Sample { get; } = new(
        "bytecode", "Bytecode", "A spell is five numbers, which a small stack machine runs against its host.", Build);

    private static void Build(Node panel)
    {
        panel.Add<GameController>();
        panel.Readouts(
            ("5, 0", () => "push the wizard, 0"),
            ("5, 75", () => "push the amount, 75"),
            ("0", () => "pop both and set the health"));
    }
}
