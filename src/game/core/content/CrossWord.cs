using System.Text.Json.Serialization;

namespace Zemble.Core;

/// <summary>An answer laid in the grid, from its first letter at (x, y).</summary>
public sealed class CrossWord
{
    public string word = "";
    public int x;
    public int y;

    /// <summary>1 runs across; any other value runs down.</summary>
    public int axis;

    [JsonIgnore]
    public bool Horizontal => axis == 1;

    [JsonIgnore]
    public GridRect Rect => Horizontal ? new(x, y, word.Length, 1) : new(x, y, 1, word.Length);

    public override string ToString() => $"{word} at {Rect.Min}, horizontal: {Horizontal}, from {Rect.Min} to {Rect.Max}";
}

/// <summary>An answer whose cells carry gems until it has been found once.</summary>
public sealed class ChallengeWord
{
    public string word = "";
    public int x;
    public int y;
    public int axis;
}
