/*
 * Fills a list with a million flyweights on start, all given the same Data.
 */
namespace Zemble.Samples.Flyweight;

public sealed class FlyweightController : Component
{
    public const int Count = 1_000_000;

    public readonly List<Heavy> heavyObjects = [];
    public readonly List<Flyweight> flyweightObjects = [];

    protected override void OnStart()
    {
        var data = new Data();
        // Reserving the room first spares the list from growing and copying again and again.
        flyweightObjects.EnsureCapacity(Count);
        for (var i = 0; i < Count; i++) flyweightObjects.Add(new Flyweight(data));
    }
}
