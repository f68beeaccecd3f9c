using System.Globalization;
using Encryption.Interfaces;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PlayerData.Data;
using PlayerData.Interfaces;
using Zorodes.Engine;

namespace PlayerData.Implementations;

/// <summary>
/// Reads and writes "&lt;ModelType&gt;.save" in the save folder. Writes are atomic. Reading accepts both plain and
/// encrypted files whatever the switch says, so turning encryption on or off never strands a player's progress.
/// </summary>
public sealed class DefaultSaveBehaviour : IPlayerDataSaveLoadBehaviour
{
    public const string FileExtension = ".save";
    public const string BadFileMarker = ".bad-";

    /// <summary>A save file larger than this is damaged, not progress; it is never read into memory.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    private readonly IEncryption _encryption;
    private readonly PlayerDataStorageSettings _settings;
    private readonly Dictionary<Type, string> _filePaths = new();

    public DefaultSaveBehaviour(IEncryption encryption, PlayerDataStorageSettings settings)
    {
        _encryption = encryption;
        _settings = settings;
        var folder = PlayerDataStorageSettingsLoader.IsValidFolderName(settings.SavePlayerDataFolderName)
            ? settings.SavePlayerDataFolderName
            : PlayerDataStorageSettings.DefaultFolderName;
        SaveDirectoryPath = Path.Combine(Paths.PersistentDataPath, folder);
        CreateSaveDirectory();
    }

    /// <summary>The settings of every save file and of the cloud-save blob (the same object as <see cref="SaveJson.Settings"/>).</summary>
    public static JsonSerializerSettings JsonSettings => SaveJson.Settings;

    public string SaveDirectoryPath { get; }

    public void CreateSaveDirectory() => Directory.CreateDirectory(SaveDirectoryPath);

    public void DeleteSaveDirectory()
    {
        if (Directory.Exists(SaveDirectoryPath)) Directory.Delete(SaveDirectoryPath, recursive: true);
    }

    public string GetFilePath(IPlayerDataStorage storage)
    {
        var type = storage.DataType;
        if (!_filePaths.TryGetValue(type, out var path))
        {
            path = Path.Combine(SaveDirectoryPath, type.Name + FileExtension);
            _filePaths[type] = path;
        }
        return path;
    }

    public string? LoadRawJson(IPlayerDataStorage storage)
    {
        var path = GetFilePath(storage);
        var file = new FileInfo(path);
        if (!file.Exists) return null;
        // A pipe or device here would block the start or never end; it is damaged like any other bad file.
        if (!RegularFile.IsRegular(path)) throw new InvalidDataException($"{file.Name} is not a regular file");
        if (file.Length > MaxFileBytes)
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "{0} is {1} bytes, more than a save can be", file.Name, file.Length));
        var text = File.ReadAllText(path);
        return LooksLikePlainJson(text) ? text : _encryption.Decrypt(text.Trim());
    }

    public object? LoadObject(IPlayerDataStorage storage, string json) => SaveJson.Deserialize(json, storage.DataType);

    public object? LoadObject(IPlayerDataStorage storage, JToken json) => SaveJson.Deserialize(json, storage.DataType);

    public object? LoadObject(IPlayerDataStorage storage)
    {
        var json = LoadRawJson(storage);
        return string.IsNullOrEmpty(json) ? null : LoadObject(storage, json);
    }

    public void SaveObject(IPlayerDataStorage storage)
    {
        var text = SerializeObject(storage);
        if (_settings.EncryptionEnabled) text = _encryption.Encrypt(text);
        AtomicFile.WriteAllText(GetFilePath(storage), text);
    }

    public string SerializeObject(IPlayerDataStorage storage) => SaveJson.Serialize(storage.GetData(), storage.DataType);

    public string? SetAsideFile(IPlayerDataStorage storage, bool keepOriginal)
    {
        var path = GetFilePath(storage);
        if (!File.Exists(path)) return null;
        var stamp = TimeManager.SystemUtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var target = path + BadFileMarker + stamp;
        // Two bad loads in one second must not overwrite the first copy.
        for (var n = 1; File.Exists(target); n++) target = path + BadFileMarker + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        if (keepOriginal) File.Copy(path, target);
        else File.Move(path, target);
        return target;
    }

    // Ciphertext is Base64, which never contains a brace.
    private static bool LooksLikePlainJson(string text)
    {
        foreach (var c in text)
        {
            if (char.IsWhiteSpace(c) || c == '\uFEFF') continue;
            return c == '{';
        }
        return true;
    }
}
