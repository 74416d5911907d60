namespace Zemble.Core;

/// <summary>One row of the cat table. The cat's skill grows from its least to its greatest value in <c>step</c> levels.</summary>
public sealed record CatData(int id, string name, string desc, float minValue, float maxValue, int step, RigData? animAsset = null)
{
    public int SkillValue(int level) => (int)(minValue + (maxValue - minValue) / (step - 1f) * Math.Clamp(level, 0, step - 1));
}
