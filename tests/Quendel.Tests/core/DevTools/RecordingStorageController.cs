/*
 * Serves tests that care only about wiping data: loading and saving do nothing, and the storage
 * list is empty.
 */
using PlayerData.Interfaces;

namespace Quendel.Tests.DevTools;

/// <summary>Deletes its save folder like the real controller and counts the calls.</summary>
public sealed class RecordingStorageController(string saveDirectory) : IPlayerDataStorageController
{
    public int DeleteCalls { get; private set; }

    public string SaveDirectoryPath => saveDirectory;

    public void DeleteAllData()
    {
        // Counted before the folder is touched, so a call shows even if deleting fails.
        DeleteCalls++;
        // Directory.Delete throws on a missing folder, so the check lets a second call pass.
        if (Directory.Exists(saveDirectory)) Directory.Delete(saveDirectory, true);
    }

    public void StartLoadingData() { }

    public IReadOnlyList<IPlayerDataStorage> GetPlayerDataStorages() => [];

    public void UpdateAndSaveStoragesData(IList<object> datas) { }

    public void UpdateAndSaveStoragesDataSilent(IList<object> datas) { }

    public void Save(IEnumerable<IPlayerDataStorage> storages) { }

    public void Save(IPlayerDataStorage storage) { }
}
