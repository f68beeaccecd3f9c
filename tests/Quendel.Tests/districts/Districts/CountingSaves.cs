/*
 * Wraps a save behaviour and counts SaveObject calls by the storage's DataType, passing the
 * remaining interface calls straight on. Files are still written by the wrapped behaviour, so a
 * test can check both their content and how often they were saved, and can clear Writes to start
 * counting from a chosen point.
 */
using Newtonsoft.Json.Linq;
using PlayerData.Interfaces;

namespace Quendel.Tests.Districts;

/// <summary>The real save behaviour, counting the files written per model.</summary>
public sealed class CountingSaves(IPlayerDataSaveLoadBehaviour inner) : IPlayerDataSaveLoadBehaviour
{
    public Dictionary<Type, int> Writes { get; } = new();

    public string SaveDirectoryPath => inner.SaveDirectoryPath;
    public void CreateSaveDirectory() => inner.CreateSaveDirectory();
    public void DeleteSaveDirectory() => inner.DeleteSaveDirectory();
    public string? LoadRawJson(IPlayerDataStorage storage) => inner.LoadRawJson(storage);
    public object? LoadObject(IPlayerDataStorage storage, string json) => inner.LoadObject(storage, json);
    public object? LoadObject(IPlayerDataStorage storage, JToken json) => inner.LoadObject(storage, json);
    public object? LoadObject(IPlayerDataStorage storage) => inner.LoadObject(storage);
    public string SerializeObject(IPlayerDataStorage storage) => inner.SerializeObject(storage);
    public string GetFilePath(IPlayerDataStorage storage) => inner.GetFilePath(storage);
    public string? SetAsideFile(IPlayerDataStorage storage, bool keepOriginal) => inner.SetAsideFile(storage, keepOriginal);

    public void SaveObject(IPlayerDataStorage storage)
    {
        // Counted before the inner save, so an attempt that throws counts too. A model that was
        // not saved has no key, not a zero.
        Writes[storage.DataType] = Writes.GetValueOrDefault(storage.DataType) + 1;
        inner.SaveObject(storage);
    }
}
