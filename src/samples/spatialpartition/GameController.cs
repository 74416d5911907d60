/*
 * Fills a square field with a hundred units and drives them. Units have no update of their own:
 * OnUpdate moves them all, then has the grid look for fights.
 */
namespace Zemble.Samples.SpatialPartition.Grid;

public sealed class GameController(Transform3D battlefieldObj, Template unitTemplate, Node unitParentTrans) : Component
{
    public const float FieldSize = Grid.NUM_CELLS * Grid.CELL_SIZE;

    private const int NUMBER_OF_UNITS = 100;

    public readonly Grid grid = new();
    public readonly HashSet<Unit> allUnits = [];

    protected override void OnStart()
    {
        battlefieldObj.Scale = new Vector3(FieldSize, 1, FieldSize);
        // Centred at 25 so that the field runs from 0 to 50, matching the grid, whose cell 0
        // begins at 0.
        battlefieldObj.Position = new Vector3(FieldSize / 2, 0, FieldSize / 2);
        for (var i = 0; i < NUMBER_OF_UNITS; i++)
        {
            var startPos = new Vector3(Rng.Range(0, FieldSize), 0, Rng.Range(0, FieldSize));
            var unit = unitTemplate.Instantiate<Unit>(unitParentTrans);
            unit.InitUnit(grid, startPos);
            allUnits.Add(unit);
        }
    }

    protected override void OnUpdate()
    {
        foreach (var unit in allUnits) unit.Move(Time.Delta);
        // After all moves, so every pair is compared where it stands this frame.
        grid.HandleMelee();
    }
}
