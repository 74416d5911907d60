namespace Zemble.Samples.DoubleBuffer.Cave;

internal static class Scene
{
    /// <summary>Much more walls off the chambers from each other; much less leaves one open hall.</summary>
    private const float WallChance = 0.48f;

    public static Sample Sample { get; } = new(
        "double-buffer", "Double buffer", "Noise settles into a cave. Each generation is read from one buffer and written to the other.", Build)
    {
        PanelHeight = Sample.Square,
    };

    private static void Build(Node panel)
    {
        var plane = panel.Row("Plane", 40, 870, 870).Add<TexturePlane>();
        var cave = panel.Add(new GameController(plane, WallChance));
        panel.Status(() => $"Generation {cave.Generation} of {GameController.SIMULATION_STEPS}");
    }
}
