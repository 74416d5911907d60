/*
 * Describes the sample and builds a round map with five cats on it. The cats are never handed to
 * the controller: each registers itself when it starts, and the status line reads the shared list
 * and the pause flag.
 */
namespace Zemble.Samples.Update.CustomUpdateMethod;

internal static class Scene
{
    private const float CatRadius = 0.8f;

    public static Sample Sample { get; } = new(
        "update-method", "Update method", "The cats register with one controller, which updates them all, or none while it is paused.", Build)
    {
        Keys = [("Space", "pause or resume")],
        PanelHeight = Sample.Square,
    };

    private static void Build(Node panel)
    {
        // A cat's centre stays within 10 of the middle, so its body of radius 0.8 can reach 10.8.
        // The ground gets that radius, and the view gets 2 * 10.8 + 1.5 = 23.1.
        const float Rim = ObjectWithCustomUpdateMethod.MAP_RADIUS + CatRadius;
        var view = SpaceView.In(panel, 2 * Rim + 1.5f);
        view.Ground = pen => view.Disc(pen, Vector3.Zero, Rim);
        var controller = panel.Add<GameController>();
        panel.Status(() => $"{GameController.updateableObjects.Count} registered  ·  {(controller.isPaused ? "paused" : "running")}");

        (string, Swatch)[] cats =
            [("Custard", Palette.Gold), ("Ginger", Palette.Coral), ("Mint", Palette.Green), ("Berry", Palette.Sky), ("Plum", Palette.Plum)];
        foreach (var (name, fur) in cats)
        {
            var cat = view.Node.Child(name);
            cat.Add<Transform3D>();
            cat.Add<ObjectWithCustomUpdateMethod>();
            cat.Add(new Body(Figure.Cat, CatRadius, fur.Face));
        }
    }
}
