namespace Zemble.Desktop;

public sealed record WindowOptions(string Title)
{
    public Sprite? Icon { get; init; }

    /// <summary>Null for a portrait window that fits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Draw on the CPU without trying OpenGL.</summary>
    public bool IsSoftware { get; init; }
}
