namespace DevTools.Implementations;

/// <summary>Wipes local progress for testers: the legacy file and the whole save folder, then quits.</summary>
public sealed class AppDataWiper
{
    public const string LegacyFileName = "data.json";

    private readonly IPlayerDataStorageController? _storage;

    public AppDataWiper(IPlayerDataStorageController? storage) => _storage = storage;

    public void RemoveAllAndQuit()
    {
        var legacy = Path.Combine(Paths.PersistentDataPath, LegacyFileName);
        try
        {
            if (File.Exists(legacy)) File.Delete(legacy);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[AppDataWiper] Deleting " + LegacyFileName + " failed");
        }
        // Only the legacy file would leave every .save behind and keep the progress.
        if (_storage is null) Log.Warning("[AppDataWiper] No save controller; the save folder stays");
        else
        {
            _storage.DeleteAllData();
            // Quitting still writes the models its quit handlers touch; the folder goes again once the process ends.
            AppDomain.CurrentDomain.ProcessExit += DeleteAgainOnExit;
        }
        Application.Quit();
    }

    private void DeleteAgainOnExit(object? sender, EventArgs e)
    {
        AppDomain.CurrentDomain.ProcessExit -= DeleteAgainOnExit;
        _storage?.DeleteAllData();
    }
}
