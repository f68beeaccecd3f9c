namespace PlayerData.Interfaces;

/// <summary>Owns the save files: loads and migrates every model at start-up and writes the changed ones.</summary>
public interface IPlayerDataStorageController
{
    string SaveDirectoryPath { get; }

    /// <summary>Reads, migrates and hands out every model; runs at construction and again after a legacy restore.</summary>
    void StartLoadingData();

    /// <summary>Deletes the save folder with every file in it.</summary>
    void DeleteAllData();

    /// <summary>A new list of every bound storage, in binding order.</summary>
    IReadOnlyList<IPlayerDataStorage> GetPlayerDataStorages();

    /// <summary>Gives each model to the storage of its runtime type with events, and hands that file to the writer at once.</summary>
    void UpdateAndSaveStoragesData(IList<object> datas);

    /// <summary>As <see cref="UpdateAndSaveStoragesData"/> without the model events.</summary>
    void UpdateAndSaveStoragesDataSilent(IList<object> datas);

    void Save(IEnumerable<IPlayerDataStorage> storages);

    void Save(IPlayerDataStorage storage);

    /// <summary>Blocks until every save written so far is on disk; before the folder is copied, replaced or deleted.</summary>
    void WaitForWrites() { }
}
