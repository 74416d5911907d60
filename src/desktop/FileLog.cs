/*
 * Writes log lines to a file through Serilog, after moving aside a file that an earlier run left
 * too large.
 */
using Serilog;
using Serilog.Events;

namespace Zemble.Desktop;

/// <summary>The log file. Once it has grown large, the next start moves it aside and begins another.</summary>
public sealed class FileLog : ILogSink, IDisposable
{
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes. The limit given to Serilog is eight times that, 16 MiB,
    /// after which it stops writing for this run.
    /// </summary>
    private const long LargeBytes = 2 << 20;

    private readonly Serilog.Core.Logger logger;

    public FileLog(string path)
    {
        if (new FileInfo(path) is { Exists: true, Length: > LargeBytes }) File.Move(path, path + ".old", overwrite: true);
        logger = new LoggerConfiguration().WriteTo.File(path, fileSizeLimitBytes: 8 * LargeBytes).CreateLogger();
    }

    /// <summary>
    /// The message goes in as a property, so braces in it are not read as a template; the l format
    /// leaves out the quotes.
    /// </summary>
    public void Write(LogLevel level, string message) => logger.Write(
        level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            LogLevel.Error => LogEventLevel.Error,
            _ => LogEventLevel.Fatal,
        },
        "{Line:l}",
        message);

    public void Dispose() => logger.Dispose();
}
