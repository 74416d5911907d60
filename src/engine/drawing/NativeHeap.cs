using System.Runtime.InteropServices;

namespace Zemble.Engine;

/// <summary>
/// Keeps the C library from hoarding the memory of dropped rasters. Left alone, glibc soon serves even large blocks from
/// heaps that it never shrinks, one for each thread that has painted.
/// </summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int ArenaLimitOption = -8;
    private const int SmallestMappedBlock = 32 * 1024;
    private const int Arenas = 2;

    /// <summary>Has large blocks mapped on their own, so that freeing one hands it back to the system.</summary>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _)) return;
        SetOption(MapThresholdOption, SmallestMappedBlock);
        SetOption(ArenaLimitOption, Arenas);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
