/*
 * Turns a folder on disk into a RemoteAssetGroup labelled with the folder's name. Read parses the
 * manifest if it can and passes its assets to AddListed; without a usable manifest, AddFiles
 * derives keys and sizes from the files themselves. Problems with the manifest or single assets
 * are logged and worked around, so only a missing folder gives null.
 */
using Newtonsoft.Json;

namespace Zorodes.Engine.Assets;

/// <summary>Reads a group folder: its manifest.json, or, when that is missing or broken, a listing of its files.</summary>
internal static class RemoteGroupFolder
{
    public const string ManifestName = "manifest.json";

    public static RemoteAssetGroup? Read(string folder)
    {
        // Without the trim, a path such as groups/ui/ would give an empty label instead of "ui".
        var label = Path.GetFileName(Path.TrimEndingDirectorySeparator(folder));
        if (!Directory.Exists(folder)) return null;
        var manifestPath = Path.Combine(folder, ManifestName);
        RemoteGroupManifest? manifest = null;
        if (File.Exists(manifestPath))
        {
            try { manifest = JsonConvert.DeserializeObject<RemoteGroupManifest>(File.ReadAllText(manifestPath)); }
            catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[RemoteAssetGroups] {manifestPath} is unreadable ({ex.Message}); listing the folder's files instead");
            }
        }
        else Log.Warning($"[RemoteAssetGroups] Group '{label}' has no {ManifestName}; listing its files instead");

        if (manifest?.Label is { } named && !string.Equals(named, label, StringComparison.Ordinal))
            Log.Warning($"[RemoteAssetGroups] {manifestPath} names label '{named}'; the folder name '{label}' is used");
        var group = new RemoteAssetGroup(label, manifest?.Size);
        if (manifest?.Assets is { } assets) AddListed(group, folder, assets);
        else if (manifest is null) AddFiles(group, folder);
        return group;
    }

    private static void AddListed(RemoteAssetGroup group, string folder, List<RemoteManifestEntry> assets)
    {
        // Ends in a separator so that a sibling such as groups/ui2 doesn't pass as being inside
        // groups/ui.
        var root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
        foreach (var a in assets)
        {
            if (a is null || string.IsNullOrWhiteSpace(a.Key))
            {
                Log.Warning($"[RemoteAssetGroups] '{group.Label}' has an asset without a key; skipped");
                continue;
            }
            // Stays null when the manifest gives no file; the entry is still added, and
            // RemoteAssetReader can look its key up in the catalogue.
            string? file = null;
            if (!string.IsNullOrWhiteSpace(a.File))
            {
                // GetFullPath resolves any ".." first, and Combine returns a rooted path as it
                // stands, so the prefix check below sees the real target in both cases.
                file = Path.GetFullPath(Path.Combine(folder, a.File));
                // A manifest must not reach files outside its own folder.
                if (!file.StartsWith(root, StringComparison.Ordinal))
                {
                    Log.Warning($"[RemoteAssetGroups] '{group.Label}' asset '{a.Key}' points outside its folder ({a.File}); skipped");
                    continue;
                }
            }
            // The manifest's size wins, even over a different length on disk; next comes the
            // file's length, and 0 when there is no file to measure.
            var size = a.Size ?? (file is not null && File.Exists(file) ? new FileInfo(file).Length : 0);
            group.Add(new RemoteAssetEntry(a.Key, size, file));
        }
    }

    private static void AddFiles(RemoteAssetGroup group, string folder)
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                if (string.Equals(Path.GetFileName(file), ManifestName, StringComparison.OrdinalIgnoreCase)) continue;
                var rel = Path.GetRelativePath(folder, file).Replace('\\', '/');
                // The key is the relative path without its extension: icons/star.png becomes
                // "icons/star", and icons/star.json would give the same key.
                var key = Path.ChangeExtension(rel, null)!;
                group.Add(new RemoteAssetEntry(key, new FileInfo(file).Length, Path.GetFullPath(file)));
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Entries added before the error stay in the group, so it may be partly filled.
            Log.Warning($"[RemoteAssetGroups] Could not list {folder}: {ex.Message}");
        }
    }
}
