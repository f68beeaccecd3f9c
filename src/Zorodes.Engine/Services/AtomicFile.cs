using System.Text;

namespace Zorodes.Engine;

/// <summary>Replaces a file so a crash leaves either the old content or the new, never half of it.</summary>
public static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    private static readonly UTF8Encoding Utf8NoBom = new(false);

    public static void WriteAllText(string path, string text) =>
        Write(path, stream =>
        {
            var bytes = Utf8NoBom.GetBytes(text);
            stream.Write(bytes, 0, bytes.Length);
        });

    public static void WriteAllBytes(string path, byte[] bytes) =>
        Write(path, stream => stream.Write(bytes, 0, bytes.Length));

    /// <summary>Writes through the callback into path.tmp beside the target, syncs it to disk, then renames over the target.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(write);
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // Same folder as the target, so the rename never crosses file systems.
        var temp = full + TempSuffix;
        try
        {
            // A link left in the temporary's place would carry the write to its target; a pipe would block it.
            if (RegularFile.Inspect(temp) is RegularFile.Entry.Link or RegularFile.Entry.Special) RegularFile.MakeWay(temp);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        // The rename lives in the folder's entries: without this a power loss may bring the old file back.
        if (!string.IsNullOrEmpty(dir)) FlushDirectory(dir);
    }

    /// <summary>Syncs the folder's entries to disk; false where the system cannot or would not.</summary>
    public static bool FlushDirectory(string directory) => PosixFiles.Available && PosixFiles.FlushDirectory(directory);

    /// <summary>Deletes the temporaries a killed write left in a folder; returns how many went.</summary>
    public static int RemoveStaleTemporaries(string directory)
    {
        if (!Directory.Exists(directory)) return 0;
        var removed = 0;
        foreach (var path in Directory.EnumerateFiles(directory, "*" + TempSuffix))
        {
            try
            {
                File.Delete(path);
                removed++;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
        return removed;
    }

    private static void TryDelete(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }
}
