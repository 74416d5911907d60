/*
 * Adds the spawner and shows the three counters.
 */
namespace Zemble.Samples.Prototype.MonsterSpawner;

internal static class Scene
{
    public static Sample Sample { get; } = new(
        "prototype", "Prototype", "A spawner makes monsters by cloning the one it was given. Each prototype is number 1.", Build)
    {
        Keys = [("Space", "clone the ghost")],
    };

    private static void Build(Node panel)
    {
        panel.Add<SpawnController>();
        // The constructors raise the counters of this same shared object, so it can be fetched
        // once and the readouts still follow each new monster.
        var made = panel.World.Shared<Census>();
        panel.Readouts(("Ghosts", () => made.ghostCounter), ("Demons", () => made.demonCounter), ("Sorcerers", () => made.sorcererCounter));
    }
}
