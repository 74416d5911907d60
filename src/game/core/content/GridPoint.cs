namespace Zemble.Core;

/// <summary>A point of the crossword grid: x grows to the right and y downwards.</summary>
public readonly record struct GridPoint(int x, int y)
{
    public override string ToString() => $"({x}, {y})";
}

/// <summary>A rectangle of grid cells.</summary>
public readonly record struct GridRect(int x, int y, int width, int height)
{
    public GridPoint Min => new(x, y);

    /// <summary>The corner just past the last cell.</summary>
    public GridPoint Max => new(x + width, y + height);
}
