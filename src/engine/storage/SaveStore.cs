namespace Zemble.Engine;

/// <summary>Where a store's values last between runs. A value is a long, a double or a string.</summary>
public interface ISaveFile
{
    Dictionary<string, object> Load();

    /// <summary>Writes all the changes or none; a null value deletes its key.</summary>
    void Commit(IReadOnlyDictionary<string, object?> changes);
}

/// <summary>The key-value store. Reads come from memory; the writes of a frame are committed together at its end.</summary>
public sealed class SaveStore(ISaveFile file, ILogSink log)
{
    private readonly Dictionary<string, object> values = file.Load();
    private readonly Dictionary<string, object?> changes = [];
    private bool isFailing;

    public IEnumerable<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is long and >= int.MinValue and <= int.MaxValue and var value ? (int)(long)value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double value && float.IsFinite((float)value) ? (float)value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (long)value);

    /// <summary>A value that is not a finite number cannot be stored, and clears the key.</summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : null);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => Set(key, null);

    /// <summary>A commit that fails keeps its changes for the next try, and is logged once until one succeeds.</summary>
    public void Commit()
    {
        if (changes.Count == 0) return;
        try
        {
            file.Commit(changes);
            changes.Clear();
            if (isFailing) log.Write(LogLevel.Info, "Saving works again.");
            isFailing = false;
        }
        catch (IOException fault)
        {
            if (!isFailing) log.Write(LogLevel.Error, $"Could not save, will try again: {fault.Message}");
            isFailing = true;
        }
    }

    private void Set(string key, object? value)
    {
        if (Equals(values.GetValueOrDefault(key), value)) return;
        changes[key] = value;
        if (value == null) values.Remove(key);
        else values[key] = value;
    }
}
