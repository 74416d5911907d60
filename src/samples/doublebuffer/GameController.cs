namespace Zemble.Samples.DoubleBuffer.Cave;

/// <summary>Grows a cave. A step reads one buffer and writes the other, so no cell sees a neighbour that has changed already.</summary>
public sealed class GameController(TexturePlane displayPlaneRenderer, float randomFillPercent) : Component
{
    public const int GRID_SIZE = 100;
    public const int SIMULATION_STEPS = 20;
    public const int Wall = 1;
    public const int Floor = 0;

    private const float PAUSE_TIME = 1;
    private const int Seed = 100;

    /// <summary>With this many walls around it a cell stays as it is.</summary>
    private const int Balance = 4;

    private int[,] bufferOld = new int[GRID_SIZE, GRID_SIZE];
    private int[,] bufferNew = new int[GRID_SIZE, GRID_SIZE];

    public int Generation { get; private set; }

    /// <summary>A cell of the generation that is shown.</summary>
    public int this[int x, int y] => bufferOld[x, y];

    protected override void OnStart()
    {
        Rng.Seed(Seed);
        Fill(bufferOld, (_, _) => Rng.Range(0f, 1f) < randomFillPercent ? Wall : Floor);
        StartRoutine(Simulate());
    }

    /// <summary>The border is always wall; <paramref name="interior"/> decides the rest.</summary>
    private static void Fill(int[,] buffer, Func<int, int, int> interior)
    {
        for (var x = 0; x < GRID_SIZE; x++)
        {
            for (var y = 0; y < GRID_SIZE; y++) buffer[x, y] = x is 0 or GRID_SIZE - 1 || y is 0 or GRID_SIZE - 1 ? Wall : interior(x, y);
        }
    }

    private IEnumerator<Wait> Simulate()
    {
        while (Generation < SIMULATION_STEPS)
        {
            RunCellularAutomataStep();
            GenerateAndDisplayTexture(bufferNew);
            (bufferOld, bufferNew) = (bufferNew, bufferOld);
            Generation++;
            yield return Wait.Seconds(PAUSE_TIME);
        }

        Log.Info("Simulation completed!");
    }

    private void RunCellularAutomataStep() => Fill(bufferNew, (x, y) => GetSurroundingWallCount(x, y) switch
    {
        > Balance => Wall,
        Balance => bufferOld[x, y],
        _ => Floor,
    });

    private int GetSurroundingWallCount(int cellX, int cellY)
    {
        var walls = -bufferOld[cellX, cellY];
        for (var x = cellX - 1; x <= cellX + 1; x++)
        {
            for (var y = cellY - 1; y <= cellY + 1; y++) walls += bufferOld[x, y];
        }

        return walls;
    }

    private void GenerateAndDisplayTexture(int[,] data)
    {
        displayPlaneRenderer.Release();
        displayPlaneRenderer.Texture = new Texture(GRID_SIZE, GRID_SIZE, (x, y) => data[x, y] == Wall ? Color.Black : Color.White);
    }
}
