using System.Runtime.InteropServices;
using Backgammon.Engine.Graphics;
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

    // At rest the music's decoder and the clock's ticks still leave garbage, which the collector would let grow to a budget
    // sized by the processor's cache, 16 MB on a large one, before collecting any.
    private const long DozingGarbageBytes = 2L * 1024 * 1024;

    // The runtime library itself: "libc.so" is only a linker script, where the development files are installed at all.
    private const string CLibrary = "libc.so.6";

    private static bool _hasGlibc = OperatingSystem.IsLinux();
    private static long _collectedAt;

    public static void Configure()
    {
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
        Call(() => mallopt(MmapThresholdOption, MmapThresholdBytes));
    }

    /// <summary>
    /// Drops the pictures of the screens left behind, collects their garbage, native pictures included, and gives the free pages
    /// back: some milliseconds, worth it when nothing moves.
    /// </summary>
    public static void Trim(SKSizeI screen)
    {
        RasterCache.Shared.Rest(screen);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Call(() => malloc_trim(0));
        _collectedAt = GC.GetTotalAllocatedBytes();
    }

    /// <summary>Collects the young garbage made while the game dozes, once there is enough of it to be worth a collection.</summary>
    public static void CollectDozingGarbage()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - _collectedAt < DozingGarbageBytes)
            return;
        _collectedAt = allocated;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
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
