using System.Globalization;

namespace Zorodes.Engine;

/// <summary>
/// Saves and caches are read only from plain files: a pipe or device in their place would block or never end, and a
/// link would read or write a file outside the data folder. Whatever else stands in a file's place is set aside.
/// </summary>
public static class RegularFile
{
    /// <summary>Put between a file's name and the time it was set aside, as the saves do.</summary>
    public const string AsideMarker = ".bad-";

    public enum Entry
    {
        Missing,
        Plain,
        Link,
        Folder,
        Special,
    }

    /// <summary>True for a plain file (through links); false for a pipe, device, socket, folder or nothing.</summary>
    public static bool IsRegular(string path)
    {
        if (!File.Exists(path)) return false;
        if (!PosixFiles.Available) return true;
        return PosixFiles.IsRegular(path) ?? true;
    }

    /// <summary>What stands at the path itself, a last link not followed.</summary>
    public static Entry Inspect(string path)
    {
        try
        {
            var info = new FileInfo(path);
            // A dangling link has a target too: it is still a link, not nothing.
            if (info.LinkTarget is not null) return Entry.Link;
            if (Directory.Exists(path)) return Entry.Folder;
            if (!info.Exists) return Entry.Missing;
            if (PosixFiles.Available && PosixFiles.IsRegular(path, followLinks: false) == false) return Entry.Special;
            return Entry.Plain;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Entry.Special;
        }
    }

    /// <summary>
    /// Makes way for a plain file at the path: anything else there is renamed to path.bad-stamp. Returns that name,
    /// or null when the path was already a plain file or nothing. Throws when the entry cannot be moved.
    /// </summary>
    public static string? MakeWay(string path)
    {
        var entry = Inspect(path);
        return entry is Entry.Missing or Entry.Plain ? null : SetAside(path, entry);
    }

    /// <summary>
    /// Renames whatever stands at the path, a damaged plain file too, to path.bad-stamp and returns that name.
    /// Throws when the entry cannot be moved.
    /// </summary>
    public static string SetAside(string path) => SetAside(path, Inspect(path));

    private static string SetAside(string path, Entry entry)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var target = path + AsideMarker + stamp;
        for (var n = 1; Inspect(target) != Entry.Missing; n++) target = path + AsideMarker + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        // Renaming moves the link or the folder itself; what a link points to is never touched.
        if (entry == Entry.Folder || (entry == Entry.Link && Directory.Exists(path))) Directory.Move(path, target);
        else File.Move(path, target);
        return target;
    }

    /// <summary>
    /// True when the path holds a plain file to read. Anything else there is set aside and logged under
    /// <paramref name="owner"/>, and the file counts as missing.
    /// </summary>
    public static bool CanRead(string path, string owner) => Prepare(path, owner) == Entry.Plain;

    /// <summary>True when a write at the path makes or replaces a plain file; anything else there is set aside first.</summary>
    public static bool CanWrite(string path, string owner) => Prepare(path, owner) is Entry.Plain or Entry.Missing;

    /// <summary>The text of a plain file, or null when there is none (anything else there is set aside).</summary>
    public static string? ReadAllText(string path, string owner) => CanRead(path, owner) ? File.ReadAllText(path) : null;

    private static Entry Prepare(string path, string owner)
    {
        var entry = Inspect(path);
        if (entry is Entry.Missing or Entry.Plain) return entry;
        var what = Describe(entry);
        try
        {
            var target = MakeWay(path);
            Log.Warning($"[{owner}] {Path.GetFileName(path)} is {what}, not a plain file; moved to {Path.GetFileName(target)} and not used");
            return Entry.Missing;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[{owner}] {Path.GetFileName(path)} is {what}, not a plain file, and could not be moved aside: {ex.Message}; not used");
            return entry;
        }
    }

    public static string Describe(Entry entry) => entry switch
    {
        Entry.Link => "a link",
        Entry.Folder => "a folder",
        Entry.Special => "a pipe or device",
        Entry.Plain => "a plain file",
        _ => "missing",
    };
}
