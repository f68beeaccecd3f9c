/*
 * Keeps downloaded groups on disk, one folder per label. Has, Store and Remove get their folder
 * from FolderOf, so a null root or a refused label means not cached, not stored and nothing to
 * delete. Store copies the files before it writes the marker that Has looks for. I/O and access
 * errors in Store and Remove are logged, not thrown, so a failing disk costs the cache but not the
 * caller's work.
 */
namespace Zorodes.Engine.Assets;

/// <summary>
/// The on-disk cache of downloaded groups: &lt;root&gt;/&lt;label&gt;/ holds the group's files and a marker written
/// last, so a download cut short never counts as cached. Only safe labels name a folder.
/// </summary>
internal static class RemoteGroupCache
{
    public const string MarkerName = "downloaded.json";

    public static bool Has(string? root, string label) =>
        FolderOf(root, label) is { } folder && RegularFile.Inspect(folder) == RegularFile.Entry.Folder
        && RegularFile.Inspect(Path.Combine(folder, MarkerName)) == RegularFile.Entry.Plain;

    public static void Store(string? root, RemoteAssetGroup group)
    {
        if (root is null) return;
        if (FolderOf(root, group.Label) is not { } folder)
        {
            Log.Warning($"[RemoteAssetGroups] Label '{group.Label}' can't name a cache folder; it is kept for this run only");
            return;
        }
        try
        {
            // Copies follow links: a linked folder or file here would carry them out of the data folder.
            if (RegularFile.Inspect(folder) != RegularFile.Entry.Folder && !RegularFile.CanWrite(folder, nameof(RemoteAssetGroups))) return;
            Directory.CreateDirectory(folder);
            foreach (var entry in group.Entries)
            {
                // An entry without a file on disk has nothing to copy.
                if (entry.File is null || !File.Exists(entry.File)) continue;
                var target = Path.Combine(folder, Path.GetFileName(entry.File));
                if (!RegularFile.CanWrite(target, nameof(RemoteAssetGroups))) continue;
                File.Copy(entry.File, target, overwrite: true);
            }
            // Must stay after the loop: a copy that throws jumps to the catch and so never gets to
            // write the marker.
            var marker = Path.Combine(folder, MarkerName);
            if (!RegularFile.CanWrite(marker, nameof(RemoteAssetGroups))) return;
            File.WriteAllText(marker, $"{{\"label\":\"{group.Label}\",\"size\":{group.Size}}}");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[RemoteAssetGroups] Could not cache '{group.Label}' in {folder}: {ex.Message}");
        }
    }

    public static void Remove(string? root, string label)
    {
        if (FolderOf(root, label) is not { } folder) return;
        try
        {
            // The marker goes with the folder, so Has then answers false for the label.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[RemoteAssetGroups] Could not clear the cache of '{label}': {ex.Message}");
        }
    }

    private static string? FolderOf(string? root, string label)
    {
        if (root is null || !RemoteAssetGroups.IsSafeLabel(label)) return null;
        var full = Path.GetFullPath(Path.Combine(root, label));
        // The trailing separator makes the prefix test mean strictly below the root. With root
        // /data/cache, the label ".." resolves to /data and "." to /data/cache itself; neither
        // starts with /data/cache/, so either would give null and Remove could not delete the
        // root.
        var rootFull = Path.GetFullPath(root) + Path.DirectorySeparatorChar;
        return full.StartsWith(rootFull, StringComparison.Ordinal) ? full : null;
    }
}
