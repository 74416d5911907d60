/*
 * Carries log lines from the static Log methods through the current world to its sink, and offers
 * MemoryLog as a sink that holds a bounded queue under one lock. Log needs a world on the calling
 * thread, or World.Current throws.
 */
namespace Zemble.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception escaped a callback.</summary>
    Fault,
}

/// <summary>Takes log lines from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

public static class Log
{
    public static void Info(string message) => World.Current.WriteLog(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.WriteLog(LogLevel.Error, message);
}

/// <summary>Keeps the latest lines in memory.</summary>
public sealed class MemoryLog : ILogSink
{
    private const int Capacity = 4000;
    private readonly Queue<string> lines = new();

    public IReadOnlyList<string> Lines
    {
        get
        {
            // The copy is made under the lock, so a caller can walk it while other threads write.
            lock (lines) return [.. lines];
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (lines)
        {
            if (lines.Count == Capacity) lines.Dequeue();
            lines.Enqueue(message);
        }
    }
}
