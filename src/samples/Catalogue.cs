/*
 * Holds the samples in the order in which Launcher prints them, and finds the one to open; a
 * sample left out of the list can be neither printed nor opened.
 */
namespace Zemble.Samples;

public static class Catalogue
{
    public static IReadOnlyList<Sample> All { get; } =
    [
        CommandPattern.RebindKeys.Scene.Sample,
        BytecodePattern.Scene.Sample,
        Prototype.MonsterSpawner.Scene.Sample,
        Flyweight.Scene.Sample,
        TypeObject.Animal.Scene.Sample,
        SingletonPattern.Scene.Sample,
        ServiceLocator.AudioService.Scene.Sample,
        ObjectPool.Gun.Scene.Sample,
        Observer.DifferentEvents.Scene.Sample,
        Observer.StaticEvents.Scene.Sample,
        State.Menu.Scene.Sample,
        Update.CustomUpdateMethod.Scene.Sample,
        SubclassSandbox.Superpowers.Scene.Sample,
        SpatialPartition.Grid.Scene.Sample,
        DoubleBuffer.Cave.Scene.Sample,
        MoveSystem.Scene.Sample,
    ];

    /// <summary>
    /// Case matters, the first of two equal names wins, and no match gives null.
    /// </summary>
    public static Sample? Find(string name) => All.FirstOrDefault(sample => sample.Name == name);
}
