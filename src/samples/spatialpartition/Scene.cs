/*
 * Builds the battlefield view and compares the grid's work with that of checking every pair.
 */
namespace Zemble.Samples.SpatialPartition.Grid;

internal static class Scene
{
    public static Sample Sample { get; } = new(
        "spatial-partition", "Spatial partition", "Units that touch fight and turn red. Each looks for a fight only in its own cell and those around it.", Build)
    {
        PanelHeight = Sample.Square,
    };

    private static void Build(Node panel)
    {
        var view = SpaceView.In(panel, GameController.FieldSize + 2);
        var field = view.Node.Child("Battlefield").Add<Transform3D>();
        var grid = panel.Add(new GameController(field, Template.Of<Unit>(), view.Node.Child("Units"))).grid;
        // Every pair once is n(n - 1) / 2, which for 100 units is 4950.
        panel.Status(() => $"{grid.Comparisons} comparisons in place of {grid.unitCount * (grid.unitCount - 1) / 2}");
        view.Ground = pen =>
        {
            // Read on each paint, because the controller sizes and places the field only when it
            // starts.
            view.Focus = field.Position;
            // The centre less half the size: 25 - 50 / 2 = 0 in X and Z.
            var corner = field.Position - field.Scale with { Y = 0 } / 2;
            pen.Box(new Rect(view.Project(corner), new Vector2(field.Scale.X, field.Scale.Z) * view.Zoom), Palette.Sand);
            view.Lattice(pen, corner, Grid.NUM_CELLS, Grid.CELL_SIZE, Palette.Toast);
        };
    }
}
