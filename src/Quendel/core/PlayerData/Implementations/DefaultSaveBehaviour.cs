using System.Text;

namespace PlayerData.Implementations;

/// <summary>
/// Reads and writes "&lt;ModelType&gt;.save" in the save folder. Writes are atomic. Reading accepts both plain and
/// encrypted files whatever the switch says, so turning encryption on or off never strands a player's progress.
/// The text is made on the caller's thread, where the model lives; the file is written by one background writer, and
/// reads see what is still on its way.
/// </summary>
public sealed class DefaultSaveBehaviour : IPlayerDataSaveLoadBehaviour, IDisposable
{
    public const string FileExtension = ".save";
    public const string BadFileMarker = ".bad-";

    /// <summary>A save file larger than this is damaged, not progress; it is never read into memory.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    private static readonly UTF8Encoding Utf8NoBom = new(false);

    private readonly IEncryption _encryption;
    private readonly PlayerDataStorageSettings _settings;
    private readonly Dictionary<Type, string> _filePaths = new();
    private readonly FileWriteQueue _writer;

    [Inject]
    public DefaultSaveBehaviour(IEncryption encryption, PlayerDataStorageSettings settings) : this(encryption, settings, null) { }

    /// <param name="writer">Writes the files; a queue of its own when not given.</param>
    public DefaultSaveBehaviour(IEncryption encryption, PlayerDataStorageSettings settings, FileWriteQueue? writer)
    {
        _writer = writer ?? new FileWriteQueue(nameof(DefaultSaveBehaviour));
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
        // A write still queued would bring a deleted file back.
        WaitForWrites();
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
        if (_writer.TryGetPending(path, out var pending)) return DecodeText(Utf8NoBom.GetString(pending));
        var file = new FileInfo(path);
        if (!file.Exists) return null;
        // A pipe or device here would block the start or never end; it is damaged like any other bad file.
        if (!RegularFile.IsRegular(path)) throw new InvalidDataException($"{file.Name} is not a regular file");
        if (file.Length > MaxFileBytes)
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "{0} is {1} bytes, more than a save can be", file.Name, file.Length));
        return DecodeText(File.ReadAllText(path));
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
        var bytes = _settings.EncryptionEnabled
            ? Utf8NoBom.GetBytes(_encryption.Encrypt(SerializeObject(storage)))
            : SaveJson.SerializeToUtf8(storage.GetData(), storage.DataType);
        _writer.Enqueue(GetFilePath(storage), bytes);
    }

    public void WaitForWrites() => _writer.WaitForWrites();

    /// <summary>Writes what is still queued; the save controller's own way out drains the writer before this.</summary>
    public void Dispose() => _writer.Dispose();

    public string SerializeObject(IPlayerDataStorage storage) => SaveJson.Serialize(storage.GetData(), storage.DataType);

    public string? SetAsideFile(IPlayerDataStorage storage, bool keepOriginal)
    {
        var path = GetFilePath(storage);
        // The file set aside must be the one on disk, with no write of it still on its way.
        WaitForWrites();
        if (!File.Exists(path)) return null;
        var stamp = TimeManager.SystemUtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var target = path + BadFileMarker + stamp;
        // Two bad loads in one second must not overwrite the first copy.
        for (var n = 1; File.Exists(target); n++) target = path + BadFileMarker + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        if (keepOriginal) File.Copy(path, target);
        else File.Move(path, target);
        return target;
    }

    private string DecodeText(string text) => LooksLikePlainJson(text) ? text : _encryption.Decrypt(text.Trim());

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
