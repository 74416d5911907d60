namespace Zemble.Puzzle;

/// <summary>Marks a gem ornament. It has no behaviour.</summary>
public sealed class RotateGem : Component;
