namespace Zemble.Samples.SpatialPartition.Grid;

/// <summary>Keeps the units of each cell in a linked list, so that a unit is compared only with those near it.</summary>
public sealed class Grid
{
    public const int NUM_CELLS = 10;
    public const int CELL_SIZE = 5;

    private readonly Unit?[,] cells = new Unit?[NUM_CELLS, NUM_CELLS];

    /// <summary>Raised once a frame for each pair that is close enough to fight.</summary>
    public event Action<Unit, Unit>? Fought;

    public int unitCount { get; private set; }

    /// <summary>How many pairs the latest melee looked at.</summary>
    public int Comparisons { get; private set; }

    public void Add(Unit unit, bool isNewUnit)
    {
        var (x, y) = CellOf(unit.Transform.Position);
        (unit.prev, unit.next) = (null, cells[x, y]);
        unit.next?.prev = unit;
        cells[x, y] = unit;
        if (isNewUnit) unitCount++;
    }

    /// <summary>To be called once the unit stands at <paramref name="newPos"/>.</summary>
    public void Move(Unit unit, Vector3 oldPos, Vector3 newPos)
    {
        var (x, y) = CellOf(oldPos);
        if ((x, y) == CellOf(newPos)) return;
        unit.prev?.next = unit.next;
        unit.next?.prev = unit.prev;
        if (cells[x, y] == unit) cells[x, y] = unit.next;
        Add(unit, isNewUnit: false);
    }

    public bool IsPosValid(Vector3 pos) => CellOf(pos) is ( >= 0 and < NUM_CELLS, >= 0 and < NUM_CELLS);

    public void HandleMelee()
    {
        Comparisons = 0;
        for (var x = 0; x < NUM_CELLS; x++)
        {
            for (var y = 0; y < NUM_CELLS; y++) HandleCell(x, y);
        }
    }

    /// <summary>Looks at four of the eight neighbours; each of the other four looks at this cell in its own turn.</summary>
    public void HandleCell(int x, int y)
    {
        for (var unit = cells[x, y]; unit != null; unit = unit.next)
        {
            CompareWithList(unit, unit.next);
            if (x > 0 && y > 0) CompareWithList(unit, cells[x - 1, y - 1]);
            if (x > 0) CompareWithList(unit, cells[x - 1, y]);
            if (y > 0) CompareWithList(unit, cells[x, y - 1]);
            if (x > 0 && y < NUM_CELLS - 1) CompareWithList(unit, cells[x - 1, y + 1]);
        }
    }

    private static (int X, int Y) CellOf(Vector3 pos) => ((int)float.Floor(pos.X / CELL_SIZE), (int)float.Floor(pos.Z / CELL_SIZE));

    private void CompareWithList(Unit unit, Unit? head)
    {
        const float Reach = Unit.ATTACK_DISTANCE * Unit.ATTACK_DISTANCE;
        for (var other = head; other != null; other = other.next)
        {
            Comparisons++;
            if (Vector3.DistanceSquared(unit.Transform.Position, other.Transform.Position) >= Reach) continue;
            unit.StartFighting();
            other.StartFighting();
            Fought.Raise(unit, other);
        }
    }
}
