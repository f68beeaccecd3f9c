/*
 * Copies the local progress to named files in the cloud store and puts such a copy back. The
 * callback methods start their work through Run and return without waiting for the transfer;
 * Report wraps those that deliver success or an error text, and the Async methods do the
 * transfers. Check turns a failed store result into an exception, so a failed transfer climbs to
 * Report or to the log. Restores download first and then change the local saves inside Replace.
 */
using System.Text;
using Zorodes.Platform.Cloud.Storage;

namespace CloudStorage.Implementations;

/// <summary>
/// Named save copies under "saves/&lt;alias&gt;/". A downloaded copy goes through the save allow-list like the cloud save;
/// one naming a type outside it is refused whole and changes nothing.
/// </summary>
public sealed class FirebaseCloudStorageController(IPlayerDataStorageController saves, ISaveReplacement replacement, ICloudStorage storage,
    [InjectOptional] IModalPopupController? modal = null) : ICloudStorageController
{
    public const string LegacyFileName = "data.bytes";
    private static readonly ServiceForward<FirebaseCloudStorageController> _instance = new();

    private readonly IPlayerDataStorageController _saves = saves;
    private readonly ISaveReplacement _replacement = replacement;
    private readonly StorageReference _root = storage.RootReference;
    private readonly IModalPopupController? _modal = modal;

    public static FirebaseCloudStorageController? Instance => _instance.Value;

    /// <summary>Ends the application after a legacy copy is installed; the host sets how.</summary>
    public Action Quit { get; set; } = static () => Application.Quit();

    public static string DataPath(string alias) => string.Format("saves/{0}/data.json", alias);

    /// <summary>
    /// The callback runs only after a successful write; a failure goes to the log.
    /// </summary>
    public void SaveText(string alias, string content, Action callback) => Run(async () =>
    {
        await SaveTextAsync(alias, content);
        callback();
    });

    public void LoadText(string alias, Action<string> callback) => Run(async () => callback(await LoadTextAsync(alias)));

    public void SaveData(string alias, Action<bool, string?> callback) => Report(callback, async () =>
        await SaveTextAsync(alias, WholeSaveDocument.BuildText(_saves.GetPlayerDataStorages())));

    public void LoadData(string alias, Action<bool, string?> callback) => Report(callback, async () =>
    {
        // Downloading and parsing finish before Replace starts, so an exception in either leaves
        // the local saves as they were.
        var models = WholeSaveDocument.Read(await LoadTextAsync(alias));
        Replace("the copy " + alias, () => _saves.UpdateAndSaveStoragesData(models));
    });

    public void SaveLegacyData(string alias, Action<bool, string?> callback) => Report(callback, async () =>
    {
        var bytes = await File.ReadAllBytesAsync(new LegacySaveDataProvider().DataPath);
        // The prefix keeps the two kinds apart: alias "anna" gives saves/-legacy-anna/data.bytes
        // here and saves/anna/data.json in SaveData.
        await SaveBytesAsync("-legacy-" + alias, bytes, LegacyFileName);
    });

    public void LoadLegacyData(string alias, Action<bool, string?> callback) => Report(callback, async () =>
    {
        // Fetched before anything is deleted, so a failed download leaves the local data in place.
        var bytes = await LoadBytesAsync("-legacy-" + alias, LegacyFileName);
        Game.loadState = LoadState.None;
        Replace("the old copy " + alias, () =>
        {
            // The order matters: clearing the folder deletes the files directly in it, so the old
            // save is written last, after the folder is sure to exist.
            _saves.DeleteAllData();
            if (Directory.Exists(Paths.PersistentDataPath)) DeleteSaveFolderKeepingStandIns(Paths.PersistentDataPath);
            Prefs.DeleteAll();
            Prefs.Save();
            Directory.CreateDirectory(Paths.PersistentDataPath);
            AtomicFile.WriteAllBytes(new LegacySaveDataProvider().DataPath, bytes);
        });
        // Quit comes before the message, and with a modal present the success callback waits until
        // ShowModal completes.
        Quit();
        if (_modal is not null)
            await _modal.ShowModal(new ModalPopupParams { DescriptionText = "Обязательно закройте игру!" }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription);
    });

    public async Task SaveTextAsync(string alias, string content) => Check(await _root.Child(DataPath(alias)).WriteAsync(Encoding.UTF8.GetBytes(content)));

    /// <summary>
    /// A successful read without a value becomes empty text, not null.
    /// </summary>
    public async Task<string> LoadTextAsync(string alias) => Encoding.UTF8.GetString(Check(await _root.Child(DataPath(alias)).ReadBytesAsync()) ?? []);

    public async Task SaveBytesAsync(string alias, byte[] bytes, string remoteFileName) =>
        Check(await _root.Child("saves/" + alias + "/" + remoteFileName).WriteAsync(bytes));

    public async Task<byte[]> LoadBytesAsync(string alias, string remoteFileName) =>
        Check(await _root.Child("saves/" + alias + "/" + remoteFileName).ReadBytesAsync()) ?? [];

    // The local saves are copied aside first; a copy that cannot be made leaves them untouched.
    private void Replace(string source, Action replace)
    {
        if (!_replacement.Replace(source, replace)) throw new IOException($"{source} was not applied; the local saves are unchanged");
    }

    // The stand-ins keep the cloud and the analytics next to the saves; those are not the game's data.
    public static readonly string[] StandInFolders = ["cloud", "analytics"];

    private static void DeleteSaveFolderKeepingStandIns(string folder)
    {
        foreach (var dir in Directory.GetDirectories(folder))
        {
            var name = Path.GetFileName(dir);
            // The copies of earlier saves are the player's way back.
            if (StandInFolders.Contains(name) || name.Contains(SaveReplacement.CopyMarker, StringComparison.Ordinal)) continue;
            Directory.Delete(dir, true);
        }
        foreach (var file in Directory.GetFiles(folder)) File.Delete(file);
    }

    /// <summary>
    /// Value may be null even when the result is Ok, so the two loading methods substitute empty
    /// data.
    /// </summary>
    private static T? Check<T>(StorageResult<T> result) =>
        result.Ok ? result.Value : throw new IOException(result.Error?.Message ?? "the file store failed");

    private static void Report(Action<bool, string?> callback, Func<Task> work) => Run(async () =>
    {
        try
        {
            await work();
        }
        catch (Exception ex)
        {
            callback(false, ex.Message);
            return;
        }
        // Outside the try, so an exception thrown by the callback is logged by RunAsync instead of
        // calling it a second time with false.
        callback(true, null);
    });

    private static void Run(Func<Task> work) => RunAsync(work).Forget();

    /// <summary>
    /// Nobody awaits this task, so exceptions end here in the log, including those thrown by
    /// callbacks.
    /// </summary>
    private static async Task RunAsync(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[FirebaseCloudStorageController]");
        }
    }
}
