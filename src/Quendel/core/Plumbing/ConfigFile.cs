namespace Plumbing;

/// <summary>The authored files of the content's "config" folder.</summary>
public static class ConfigFile
{
    public static string PathOf(string fileName) => Path.Combine(Paths.ContentPath, "config", fileName);

    /// <summary>
    /// The file's text, or null when it can't be read; that is logged as "[owner] Could not read path: reason; then",
    /// where <paramref name="then"/> says what the game does without it.
    /// </summary>
    public static string? ReadText(string path, string owner, string then)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[{owner}] Could not read {path}: {ex.Message}; {then}");
            return null;
        }
    }
}
