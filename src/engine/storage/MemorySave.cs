namespace Zemble.Engine;

/// <summary>A save that lasts as long as this object: long enough to restart a world on it.</summary>
public sealed class MemorySave : ISaveFile
{
    /// <summary>Carries each commit's changes, while <see cref="Values"/> still holds what they replace.</summary>
    public event Action<IReadOnlyDictionary<string, object?>>? Committing;

    /// <summary>What has been committed.</summary>
    public Dictionary<string, object> Values { get; init; } = [];

    public Dictionary<string, object> Load() => new(Values);

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        Committing?.Invoke(changes);
        foreach (var (key, value) in changes)
        {
            if (value == null) Values.Remove(key);
            else Values[key] = value;
        }
    }
}
