namespace Zemble.Playtest;

/// <summary>Stands between a world and its save, and notes every key that the world asks for or writes.</summary>
internal sealed class WatchedSave(ISaveFile file) : ISaveFile, IEqualityComparer<string>
{
    /// <summary>Raised before a frame's writes are handed on.</summary>
    public event Action? Committing;

    /// <summary>Each key met, with the last value written to it, if any. A deletion does not count as a value.</summary>
    public SortedDictionary<string, object?> Keys { get; } = new(StringComparer.Ordinal);

    /// <summary>The store reads from this very dictionary, so its comparer hears of every key, also of an absent one.</summary>
    public Dictionary<string, object> Load() => new(file.Load(), this);

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes.Where(change => change.Value != null)) Keys[key] = value;
        Committing?.Invoke();
        file.Commit(changes);
    }

    bool IEqualityComparer<string>.Equals(string? one, string? other) => one == other;

    int IEqualityComparer<string>.GetHashCode(string key)
    {
        Keys.TryAdd(key, null);
        return key.GetHashCode();
    }
}
