/*
 * Places the controller and the scene singleton under fixed descriptions.
 */
namespace Zemble.Samples.SingletonPattern;

internal static class Scene
{
    public static Sample Sample { get; } = new(
        "singleton", "Singleton", "The plain singleton is asked for twice. It is one object, so it gives the same random number both times.", Build)
    {
        PanelHeight = 330,
    };

    private static void Build(Node panel)
    {
        panel.Add<GameController>();
        // On a node of its own, since the singleton's search destroys the whole node of a spare
        // copy.
        panel.Child(nameof(SingletonScene)).Add<SingletonScene>();
        panel.Readouts((nameof(SingletonPlain), () => "made on first use"), (nameof(SingletonScene), () => "found in the scene"));
    }
}
