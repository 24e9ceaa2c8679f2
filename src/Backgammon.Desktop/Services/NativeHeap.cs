using System.Runtime.InteropServices;
using SkiaSharp;

namespace Backgammon.Desktop.Services;

/// <summary>
/// Keeps the memory of the process in step with what the game holds: Skia's cache of blurred shadows and scaled images is kept
/// small, and once the screen comes to rest, garbage is collected and the C library hands freed memory back to the system.
/// </summary>
internal static partial class NativeHeap
{
    // Skia's default of 32 MB fills up with shadows of sizes that an animation passed through.
    private const long SkiaCacheBytes = 8L * 1024 * 1024;

    // glibc otherwise raises this threshold after each large free, until large pictures land in a heap that never shrinks.
    private const int MmapThresholdOption = -3;
    private const int MmapThresholdBytes = 256 * 1024;

    // The runtime library itself: "libc.so" is only a linker script, where the development files are installed at all.
    private const string CLibrary = "libc.so.6";

    private static bool _hasGlibc = OperatingSystem.IsLinux();

    public static void Configure()
    {
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
        Call(() => mallopt(MmapThresholdOption, MmapThresholdBytes));
    }

    /// <summary>
    /// Collects the garbage of the screens left behind, native pictures included, and gives the free pages back: some
    /// milliseconds, worth it when nothing moves.
    /// </summary>
    public static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Call(() => malloc_trim(0));
    }

    private static void Call(Func<int> function)
    {
        try
        {
            if (_hasGlibc)
                function();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, such as musl, has neither call.
            _hasGlibc = false;
        }
    }

    [LibraryImport(CLibrary)]
    private static partial int mallopt(int option, int value);

    [LibraryImport(CLibrary)]
    private static partial int malloc_trim(nuint pad);
}
