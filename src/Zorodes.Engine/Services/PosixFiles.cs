using System.Runtime.InteropServices;

namespace Zorodes.Engine;

/// <summary>The few file-system calls .NET does not offer on Linux: a file's kind and a folder's flush.</summary>
internal static partial class PosixFiles
{
    private const int AtFdCwd = -100;
    private const int AtSymlinkNoFollow = 0x100;
    private const uint StatxType = 0x1;
    private const int StatxBufferBytes = 256;
    private const int StatxModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    public static bool Available => OperatingSystem.IsLinux();

    /// <summary>The file's kind after links; null when it cannot be asked.</summary>
    public static bool? IsRegular(string path) => IsRegular(path, followLinks: true);

    /// <summary>The kind of the entry itself, or after links; null when it cannot be asked.</summary>
    public static unsafe bool? IsRegular(string path, bool followLinks)
    {
        var buffer = stackalloc byte[StatxBufferBytes];
        try
        {
            if (statx(AtFdCwd, path, followLinks ? 0 : AtSymlinkNoFollow, StatxType, buffer) != 0) return null;
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        var mode = *(ushort*)(buffer + StatxModeOffset);
        return (mode & TypeMask) == RegularType;
    }

    /// <summary>Syncs a folder's entries, so a rename inside it survives a power loss.</summary>
    public static bool FlushDirectory(string directory)
    {
        try
        {
            var fd = open(directory, 0);
            if (fd < 0) return false;
            var ok = fsync(fd) == 0;
            close(fd);
            return ok;
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int dirfd, string path, int flags, uint mask, byte* buffer);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int fsync(int fd);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
