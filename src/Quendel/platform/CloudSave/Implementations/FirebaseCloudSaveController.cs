using System.Text;
using Zorodes.Platform.Cloud.Auth;
using Zorodes.Platform.Cloud.Storage;

namespace CloudSave.Implementations;

/// <summary>The player's whole save in the cloud file store, one file per account and build environment.</summary>
public sealed class FirebaseCloudSaveController : ICloudSaveController
{
    public const string CloudPathFormat = "users/{0}/{1}/gameData.json";
    private const string Tag = "FirebaseCloudSaveController";
    private static readonly ServiceForward<FirebaseCloudSaveController> _instance = new();

    private readonly IPlayerDataStorageController _saves;
    private readonly ISaveReplacement _replacement;
    private readonly ICloudAuth _auth;
    private readonly ICloudStorage _storage;
    private string _userSaveId = "";

    public FirebaseCloudSaveController(IPlayerDataStorageController saves, ISaveReplacement replacement, ICloudAuth auth, ICloudStorage storage)
    {
        _saves = saves;
        _replacement = replacement;
        _auth = auth;
        _storage = storage;
        ReferencePath = CloudSettings.Load().ReferencePath;
    }

    public static FirebaseCloudSaveController? Instance => _instance.Value;

    private int _uploads;

    /// <summary>An upload is on its way; a new one meanwhile is still sent, the store keeps only the newest of the file.</summary>
    public bool IsUploading => Volatile.Read(ref _uploads) > 0;

    /// <summary>The last download reached the store and found no save there (as opposed to failing on the way).</summary>
    public bool LastLoadFoundNoFile { get; private set; }
    public string ReferencePath { get; }

    public void SetupSaveId(string? id) => _userSaveId = id ?? "";

    private string CloudPath =>
        string.Format(CloudPathFormat, _userSaveId, EnvironmentName);

    /// <summary>The build environment's name; development, staging and production never share a cloud save.</summary>
    public static string EnvironmentName => Game._config is { } config ? config.BuildEnvironment.ToString() : "Prod";

    public async Task TrySaveToCloudAsync(byte[]? bytes)
    {
        if (_userSaveId.Length == 0 || bytes is null || bytes.Length == 0) return;
        if (!HasUser("save")) return;
        // Counted before the first await: the store takes the bytes in this call, so a quit right after still writes them.
        Interlocked.Increment(ref _uploads);
        try
        {
            var result = await _storage.GetReference(CloudPath).WriteAsync(bytes);
            if (result.Ok)
                Log.Debug(string.Format("[{0}]: Uploaded {1} bytes, md5={2}", Tag, result.Value!.SizeBytes, result.Value.Md5Hash));
            else
                Log.Error(string.Format("[{0}]: Save failed (Storage): {1} / {2} / {3}", Tag, result.Error!.HttpResultCode, result.Error.Code, result.Error.Message));
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("Save to cloud failed: {0}", ex));
        }
        finally
        {
            Interlocked.Decrement(ref _uploads);
        }
    }

    public async Task<byte[]?> TryLoadFromCloudAsync()
    {
        LastLoadFoundNoFile = false;
        if (_userSaveId.Length == 0)
        {
            Log.Info("[Load] no user, skip");
            return null;
        }
        if (!HasUser("load")) return null;
        try
        {
            var result = await _storage.GetReference(CloudPath).ReadBytesAsync();
            if (!result.Ok)
            {
                LastLoadFoundNoFile = result.Error!.Code == StorageErrorCode.ObjectNotFound;
                // A player who never uploaded has no cloud save yet; only other failures are faults.
                if (LastLoadFoundNoFile) Log.Info(string.Format("[{0}]: No cloud save yet at {1}", Tag, CloudPath));
                else Log.Warning(string.Format("Cloud sync storage exception: {0} / {1} / {2}", result.Error.HttpResultCode, result.Error.Code, result.Error.Message));
                return null;
            }
            if (result.Value is not { Length: > 0 } bytes)
            {
                Log.Info("Cloud gameData is empty or not found.");
                LastLoadFoundNoFile = true;
                return null;
            }
            return bytes;
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("Cloud sync failed: {0}", ex));
            return null;
        }
    }

    public Task<bool> UploadToGamedataSilent(byte[]? bytes) => Task.FromResult(ApplySilent(bytes));

    // The whole document is read before any model is applied; the local saves are copied aside first and read again
    // afterwards, so a document passes every check a start makes.
    private bool ApplySilent(byte[]? bytes)
    {
        if (bytes is null || bytes.Length == 0) return false;
        var text = Encoding.UTF8.GetString(bytes);
        if (WholeSaveDocument.LooksLikeArray(text))
        {
            List<object> models;
            try
            {
                models = WholeSaveDocument.Read(text);
            }
            catch (JsonException ex)
            {
                Log.Error($"[{Tag}] The cloud save was refused: {ex.Message}; nothing applied");
                return false;
            }
            return _replacement.Replace("the cloud save", () => _saves.UpdateAndSaveStoragesDataSilent(models));
        }

        if (!IsLegacySave(bytes))
        {
            Log.Error($"[{Tag}] The cloud save is neither a save document nor an old save; nothing applied");
            return false;
        }
        Log.Warning("JSON invalid: not a list of models. Save as data.json");
        return _replacement.Replace("the old cloud save", () =>
        {
            _saves.DeleteAllData();
            Directory.CreateDirectory(Paths.PersistentDataPath);
            AtomicFile.WriteAllBytes(Path.Combine(Paths.PersistentDataPath, LegacySaveDataProvider.FileName), bytes);
        });
    }

    private static bool IsLegacySave(byte[] bytes)
    {
        try
        {
            return new LegacySaveDataProvider().LoadString(bytes) is { } body && JToken.Parse(body) is JObject;
        }
        catch (Exception ex) when (ex is JsonException or FormatException or ArgumentException)
        {
            return false;
        }
    }

    private bool HasUser(string what)
    {
        try
        {
            if (_auth.CurrentUser is not null) return true;
            Log.Info($"[{Tag}]: User not authenticated, skipping {what}");
            return false;
        }
        catch (Exception ex)
        {
            Log.Warning($"[{Tag}]: Failed to check auth status: " + ex.Message);
            return false;
        }
    }
}
