namespace Zorodes.Platform.Cloud.Storage;

/// <summary>
/// Checks a file-store path before it touches the disk. Paths come from remote data and user ids,
/// so anything that could leave the store folder is refused.
/// </summary>
public static class StoragePath
{
    public const int MaxLength = 1024;

    /// <summary>Null when the path is a safe relative path of "/"-separated names; otherwise why not.</summary>
    public static string? Validate(string? path)
    {
        if (string.IsNullOrEmpty(path)) return "the path is empty";
        if (path.Length > MaxLength) return $"the path is longer than {MaxLength} characters";
        if (path[0] == '/') return "absolute paths are not allowed";
        if (path.Contains('\\')) return "backslashes are not allowed";
        foreach (var c in path)
            if (char.IsControl(c)) return "control characters are not allowed";
        // A colon could name a drive or an alternate stream on Windows.
        if (path.Contains(':')) return "colons are not allowed";

        foreach (var segment in path.Split('/'))
        {
            if (segment.Length == 0) return "empty path segments are not allowed";
            if (segment is "." or "..") return "'.' and '..' segments are not allowed";
            if (segment.EndsWith(".tmp", StringComparison.OrdinalIgnoreCase)) return "'.tmp' names are reserved";
        }
        return null;
    }

    /// <summary>Joins two store paths, treating an empty side as the root.</summary>
    public static string Combine(string parent, string child)
    {
        if (string.IsNullOrEmpty(parent)) return child ?? "";
        if (string.IsNullOrEmpty(child)) return parent;
        return parent + "/" + child;
    }
}
