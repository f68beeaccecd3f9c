namespace Zorodes.Engine;

/// <summary>Where the game keeps its writable data and finds its shipped content.</summary>
public static class Paths
{
    public const string DataDirVariable = "ZORODES_DATA_DIR";
    public const string FolderName = "Zorodes";

    private static readonly object Gate = new();

    // One game's folders: a test's game keeps its own data folder, so games booted side by side write apart.
    private sealed class Folders
    {
        public string? Override;
        public string? ContentOverride;
        public volatile string? Resolved;
        public volatile string? Announced;
    }

    private static Folders F => ContextState<Folders>.Current;

    /// <summary>The data folder, created the first time anyone asks for it; the log file opens there from now on.</summary>
    public static string PersistentDataPath
    {
        get
        {
            var f = F;
            var path = f.Announced;
            if (path is not null) return path;
            path = ChooseDataFolder();
            f.Announced = path;
            // Outside the lock: the log opens its file here and must not wait on us.
            Log.OnDataPathResolved(path);
            return path;
        }
    }

    /// <summary>
    /// Decides and creates the data folder without writing anything in it: a copy that finds the folder taken
    /// must leave it as it was, log file included.
    /// </summary>
    public static string ChooseDataFolder()
    {
        var f = F;
        var path = f.Resolved;
        if (path is not null) return path;
        lock (Gate)
        {
            path = f.Resolved;
            if (path is null)
            {
                path = Create(Resolve(f.Override, Environment.GetEnvironmentVariable,
                    Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)));
                f.Resolved = path;
            }
        }
        return path;
    }

    public static string ContentPath => F.ContentOverride ?? Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>Set once the data folder is in use; null until then.</summary>
    internal static string? ResolvedDataPath => F.Announced;

    /// <summary>The --data-dir option; wins over the environment.</summary>
    public static void SetOverride(string? directory)
    {
        var f = F;
        lock (Gate)
        {
            f.Override = string.IsNullOrWhiteSpace(directory) ? null : directory;
            f.Resolved = null;
            f.Announced = null;
        }
    }

    public static void SetContentOverride(string? directory) =>
        F.ContentOverride = string.IsNullOrWhiteSpace(directory) ? null : Path.GetFullPath(directory);

    public static void Reset()
    {
        var f = F;
        lock (Gate)
        {
            f.Override = null;
            f.ContentOverride = null;
            f.Resolved = null;
            f.Announced = null;
        }
    }

    /// <summary>Picks the data folder: override, then ZORODES_DATA_DIR, then XDG_DATA_HOME, then ~/.local/share.</summary>
    internal static string Resolve(string? overrideDir, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir)) return Path.GetFullPath(overrideDir);
        var fromEnv = environment(DataDirVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv)) return Path.GetFullPath(fromEnv);
        // XDG says relative values are invalid and must be ignored.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, FolderName);
        if (string.IsNullOrEmpty(home)) home = Path.GetTempPath();
        return Path.Combine(home, ".local", "share", FolderName);
    }

    private static string Create(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            var fallback = Path.Combine(Path.GetTempPath(), FolderName);
            Log.Error($"[Paths] Could not create data folder {path}: {ex.Message}; using {fallback}");
            Directory.CreateDirectory(fallback);
            return fallback;
        }
    }
}
