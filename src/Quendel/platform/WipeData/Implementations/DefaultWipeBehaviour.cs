namespace WipeData.Implementations;

/// <summary>
/// Deletes the game's saves and preferences once on installs that still hold the old single-file save, and marks the
/// install as done afterwards so the marker survives the deletion. The stand-ins' own folders are not the game's data.
/// </summary>
public sealed class DefaultWipeBehaviour : IWipeBehaviour
{
    public const string WipeVersionKey = "WipeVersion";
    public const string WipeVersion = "1.29.0";
    public static readonly string[] KeptFolders = ["cloud", "analytics", "logs"];

    private readonly Func<string> _folder;
    private readonly Action<string> _deleteFolder;

    [Zorodes.Engine.DI.Inject]
    public DefaultWipeBehaviour() : this(static () => Paths.PersistentDataPath, null) { }

    public DefaultWipeBehaviour(Func<string> folder, Action<string>? deleteFolder)
    {
        _folder = folder;
        _deleteFolder = deleteFolder ?? DeleteGameData;
    }

    public bool WipedThisProcess { get; private set; }

    private string LegacyFile => Path.Combine(_folder(), "data.json");

    public bool IsAnyDataSaved() => File.Exists(LegacyFile);

    public bool TryWipeData()
    {
        if (Prefs.GetString(WipeVersionKey, "") == WipeVersion) return false;
        if (!IsAnyDataSaved())
        {
            StoreWipeVersion();
            return false;
        }
        try
        {
            _deleteFolder(_folder());
            Prefs.DeleteAll();
            Prefs.Save();
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("Wipe failed: {0}", ex.Message));
            return false;
        }
        StoreWipeVersion();
        WipedThisProcess = true;
        return true;
    }

    private static void StoreWipeVersion()
    {
        Prefs.SetString(WipeVersionKey, WipeVersion);
        Prefs.Save();
    }

    private static void DeleteGameData(string folder)
    {
        if (!Directory.Exists(folder)) return;
        foreach (var dir in Directory.GetDirectories(folder))
            if (!KeptFolders.Contains(Path.GetFileName(dir))) Directory.Delete(dir, true);
        foreach (var file in Directory.GetFiles(folder)) File.Delete(file);
    }
}
