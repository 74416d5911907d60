namespace Zemble.Core;

/// <summary>The player's stored result on one level.</summary>
public sealed class LevelDataSave
{
    public const int StarMax = 3;

    public int level;
    public bool isCompleted;
    public bool levelPerfect;

    public static string KEY(int level) => $"StarGot_{level}";

    /// <summary>The stored result of a level number, or a new unsaved one if there is none that can be read.</summary>
    public static LevelDataSave Data(int level)
    {
        var record = Stored.GetJson<LevelDataSave>(KEY(level)) ?? new LevelDataSave();
        // The key says whose record it is: a wrong number inside it would be saved over another level.
        record.level = level;
        return record;
    }

    public void Save() => Stored.SetJson(KEY(level), this);
}
