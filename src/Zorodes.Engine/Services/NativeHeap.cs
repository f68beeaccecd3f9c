using System.Runtime.InteropServices;

namespace Zorodes.Engine;

/// <summary>
/// Hands the C heap's free pages back to the system. Start-up frees large native buffers (the glyph bitmaps, the
/// atlas image, the driver's upload copies) on several threads; the C library keeps them resident in each thread's
/// arena until asked, and the next stages' buffers would only come on top of them.
/// </summary>
public static partial class NativeHeap
{
    // glibc's mallopt parameters.
    private const int TrimThresholdOption = -1;
    private const int TopPadOption = -2;
    private const int ArenaMaxOption = -8;

    /// <summary>Free memory at the top of the heap beyond this goes back to the system at once.</summary>
    public const int TrimThresholdBytes = 128 * 1024;

    /// <summary>Heaps for threads that allocate at once: the driver's and the pool's threads share them.</summary>
    public const int MaxArenas = 2;

    /// <summary>
    /// Sets the C heap up to give memory back as soon as it is freed instead of keeping it for later, and to keep
    /// few per-thread heaps (each holds its own freed pages). Call first thing, before threads start allocating.
    /// False where the C library has no such settings.
    /// </summary>
    public static bool Configure()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            // A fixed trim threshold also fixes the mmap threshold at its default, so large buffers are mapped
            // on their own and returned when freed.
            return mallopt(TrimThresholdOption, TrimThresholdBytes) == 1
                & mallopt(TopPadOption, 0) == 1
                & mallopt(ArenaMaxOption, MaxArenas) == 1;
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>True when something was returned; false where the C library has no such call.</summary>
    public static bool Trim()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return malloc_trim(0) != 0;
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int param, int value);
}
