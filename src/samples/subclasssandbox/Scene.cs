/*
 * Describes the sample and adds its controller; the readouts are fixed texts that repeat what
 * SkyLaunch passes to the three operations, so both must be changed together.
 */
namespace Zemble.Samples.SubclassSandbox.Superpowers;

internal static class Scene
{
    public static Sample Sample { get; } = new(
        "subclass-sandbox", "Subclass sandbox", "The sky launch is built from nothing but the three operations that its base class offers.", Build)
    {
        Keys = [("Space", "hold to launch")],
    };

    private static void Build(Node panel)
    {
        panel.Add<GameController>();
        panel.Readouts(("PlaySound", () => "Launch sound"), ("SpawnParticles", () => "Dust"), ("Move", () => "The sky"));
    }
}
