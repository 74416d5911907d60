/*
 * Shows how many objects of each kind the controller holds, next to the memory in use.
 */
namespace Zemble.Samples.Flyweight;

internal static class Scene
{
    public static Sample Sample { get; } = new(
        "flyweight", "Flyweight", "A million objects share one block of twenty numbers, where heavy ones would each have their own.", Build);

    private static void Build(Node panel)
    {
        var controller = panel.Add<FlyweightController>();
        // The values are functions, so they can be read after the controller has filled its list.
        panel.Readouts(
            ("Flyweights", () => $"{controller.flyweightObjects.Count:N0}"),
            ("Heavy objects", () => $"{controller.heavyObjects.Count:N0}"),
            ("Memory in use", () => $"{GC.GetTotalMemory(forceFullCollection: false) / 1e6:0} MB"));
    }
}
