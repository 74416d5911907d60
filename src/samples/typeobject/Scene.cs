/*
 * Describes the sample and adds its controller; the readouts are fixed texts, so they must be kept
 * in step with the animals that TypeObjectController creates.
 */
namespace Zemble.Samples.TypeObject.Animal;

internal static class Scene
{
    public static Sample Sample { get; } = new(
        "type-object", "Type object", "An animal's class says what it is; an object that it holds says whether it flies.", Build)
    {
        PanelHeight = 330,
    };

    private static void Build(Node panel)
    {
        panel.Add<TypeObjectController>();
        panel.Readouts((nameof(ICanFly), () => "pigeon, bat, Flying fish"), (nameof(ICantFly), () => "ostrich, rat"));
    }
}
