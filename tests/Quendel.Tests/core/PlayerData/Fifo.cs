using System.Runtime.InteropServices;

namespace Quendel.Tests.PlayerData;

/// <summary>Makes a named pipe: reading one with no writer blocks for ever, which is the fault under test.</summary>
public static partial class Fifo
{
    public static void Make(string path)
    {
        if (mkfifo(path, 0b110_110_110) != 0) throw new IOException($"mkfifo {path} failed ({Marshal.GetLastPInvokeError()})");
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int mkfifo(string path, uint mode);
}
