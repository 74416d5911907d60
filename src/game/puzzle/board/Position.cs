namespace Zemble.Puzzle;

/// <summary>A cell's column and row; rows count downwards.</summary>
public sealed record Position(int x, int y)
{
    public GridPoint Point => new(x, y);
}
