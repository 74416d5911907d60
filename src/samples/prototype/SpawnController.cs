/*
 * Makes one prototype and one spawner per kind, then clones the ghost whenever Space goes down.
 */
namespace Zemble.Samples.Prototype.MonsterSpawner;

public sealed class SpawnController : Component
{
    private _Monster ghostPrototype = null!, demonPrototype = null!, sorcererPrototype = null!;
    private Spawner[] monsterSpawners = [];

    /// <summary>
    /// Relies on the ghost being first in the array built by OnStart; until then the array is empty
    /// and this throws.
    /// </summary>
    private Spawner GhostSpawner => monsterSpawners[0];

    protected override void OnStart()
    {
        ghostPrototype = new Ghost(health: 15, speed: 3);
        demonPrototype = new Demon(health: 11, speed: 7);
        sorcererPrototype = new Sorcerer(health: 4, speed: 11);
        monsterSpawners = [new(ghostPrototype), new(demonPrototype), new(sorcererPrototype)];
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Space)) GhostSpawner.SpawnMonster().Talk();
    }
}
