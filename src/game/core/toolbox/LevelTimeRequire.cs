namespace Zemble.Toolbox;

/// <summary>A table row that gives a level its time.</summary>
public sealed class LevelTimeRequire
{
    public int level;
    public int time;
}
