namespace Zemble.Samples.Prototype.MonsterSpawner;

/// <summary>One class serves every kind of monster, since the prototype knows how to copy itself.</summary>
public sealed class Spawner(_Monster prototype)
{
    public _Monster SpawnMonster() => prototype.Clone();
}
