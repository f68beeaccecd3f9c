using System.Runtime.InteropServices;

namespace Zorodes.Engine;

/// <summary>
/// Hands the C heap's free pages back to the system. Start-up frees large native buffers (the glyph bitmaps, the
/// atlas image, the driver's upload copies) on several threads; the C library keeps them resident in each thread's
/// arena until asked, and the next stages' buffers would only come on top of them.
/// </summary>
public static partial class NativeHeap
{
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
}
