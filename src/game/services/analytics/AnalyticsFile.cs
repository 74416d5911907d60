using System.Collections.Concurrent;
using System.Text;

namespace Zemble.Services;

/// <summary>
/// Where events end up: one line of JSON each in the data folder, written off the frame loop. Nothing leaves the machine.
/// </summary>
public sealed class AnalyticsFile : IDisposable
{
    public const string Name = "analytics.jsonl";

    /// <summary>A full file takes this name, in place of the one that was full before it.</summary>
    public const string OlderName = "analytics.old.jsonl";

    public const int MostBytes = 512 * 1024;

    private readonly string? folder = World.Current.Options.DataFolder;
    private readonly ILogSink log = World.Current.Options.Log;
    private readonly ConcurrentQueue<Entry> waiting = [];
    private readonly Lock writing = new();
    private bool hasComplained;

    public static AnalyticsFile Instance => World.Current.Shared<AnalyticsFile>();

    public void Write(string kind, string name, IEnumerable<EventParameter>? parameters = null)
    {
        if (folder is null)
            return;
        var values = new Dictionary<string, string>();
        foreach (var parameter in parameters ?? [])
            values[parameter.name] = parameter.value;
        waiting.Enqueue(new Entry(Time.UtcNow, kind, name, values));
        Task.Run(WriteWaiting);
    }

    /// <summary>Writes the remaining lines itself, since a busy thread pool may not get round to them in time.</summary>
    public void Dispose() => WriteWaiting();

    private void WriteWaiting()
    {
        lock (writing)
        {
            while (waiting.TryDequeue(out var entry))
                Append(folder!, entry);
        }
    }

    private void Append(string into, Entry entry)
    {
        var line = Encoding.UTF8.GetBytes(Json.Write(entry) + "\n");
        try
        {
            var file = new FileInfo(Path.Combine(into, Name));
            if (file.Exists && file.Length + line.Length > MostBytes)
                File.Move(file.FullName, Path.Combine(into, OlderName), overwrite: true);
            File.AppendAllBytes(file.FullName, line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!hasComplained)
                log.Write(LogLevel.Warning, $"Cannot write {Name}: {fault.Message}");
            hasComplained = true;
        }
    }

    private sealed record Entry(DateTime time, string kind, string name, Dictionary<string, string> values);
}
