namespace PlayerData.Interfaces;

/// <summary>File access of the save controller: one ".save" file per model type in the save folder.</summary>
public interface IPlayerDataSaveLoadBehaviour
{
    string SaveDirectoryPath { get; }

    void CreateSaveDirectory();

    void DeleteSaveDirectory();

    /// <summary>The file text of the storage's model, decrypted when needed; null when there is no file.</summary>
    string? LoadRawJson(IPlayerDataStorage storage);

    object? LoadObject(IPlayerDataStorage storage, string json);

    /// <summary>Reads a model from a JSON tree with the save settings, without going through text.</summary>
    object? LoadObject(IPlayerDataStorage storage, JToken json);

    /// <summary>The model from its file; null when there is no file.</summary>
    object? LoadObject(IPlayerDataStorage storage);

    /// <summary>Makes the text of the storage's current model, encrypted when encryption is on, and hands it to the writer, which replaces the file atomically.</summary>
    void SaveObject(IPlayerDataStorage storage);

    string SerializeObject(IPlayerDataStorage storage);

    /// <summary>Blocks until every file handed to <see cref="SaveObject"/> so far is on disk (or its write failed).</summary>
    void WaitForWrites() { }

    /// <summary>The full path of the storage's ".save" file.</summary>
    string GetFilePath(IPlayerDataStorage storage);

    /// <summary>Keeps an unreadable file next to the saves under a ".bad-" name; the path used, or null when there was no file.</summary>
    string? SetAsideFile(IPlayerDataStorage storage, bool keepOriginal);
}
