/*
 * Claims a data folder for one process, then opens what lives in it. The constructor takes the
 * lock file first, so a second process fails before it reaches the settings, log or save. Dispose
 * closes the save and the log before it gives up the lock.
 */
namespace Zemble.Desktop;

/// <summary>The folder of the save, the settings and the log. Only one game may have it open.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        Location = Path.GetFullPath(path);
        claim = Claim(Location);
        Settings = AppSettings.Load(Path.Combine(Location, "settings.json"));
        // The log must exist before the save is opened, because the save's warning handler writes
        // to it.
        Log = new FileLog(Path.Combine(Location, "zemble.log"));
        Save = SqliteSave.Open(Path.Combine(Location, "save.db"), warning =>
        {
            Console.Error.WriteLine(warning);
            Log.Write(LogLevel.Warning, warning);
        });
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder is not there yet; Claim creates it later.
    /// </summary>
    public static string DefaultLocation =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zemble");

    public string Location { get; }

    public AppSettings Settings { get; }

    public FileLog Log { get; }

    public SqliteSave Save { get; }

    public void Dispose()
    {
        Save.Dispose();
        Log.Dispose();
        claim.Dispose();
    }

    /// <summary>The system holds the lock for as long as the process lives, so a killed game leaves no stale one.</summary>
    private static FileStream Claim(string folder)
    {
        var lockFile = Path.Combine(folder, "zemble.lock");
        try
        {
            Directory.CreateDirectory(folder);
            // FileShare.None is the lock itself: while this stream is open, a second open fails
            // with an IOException. The file's content is not used.
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (IsHeldElsewhere(fault))
        {
            throw new StartupException($"Another Zemble is already running on {folder}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write to the data folder {folder}: {fault.Message}");
        }
    }

    private static bool IsHeldElsewhere(IOException fault)
    {
        const int WouldBlockOnLinux = 11, WouldBlockOnMac = 35, SharingViolationOnWindows = unchecked((int)0x80070020);
        // On Unix .NET puts the raw errno in HResult, on Windows the full HRESULT, hence the two
        // styles of number.
        return fault.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows;
    }
}
