namespace CloudSave.Implementations;

/// <summary>
/// Uploads the whole save after triggers. The triggers of one frame share one upload, built before the frame is drawn:
/// a start-up or a lap saves many storages at once, and each upload serialises all of them. Triggers during an upload
/// wait for it to end and then share one upload of the newest save; a quit sends the newest save at once. Each upload writes
/// again only the storages that may have changed since the last one.
/// </summary>
public sealed class CloudSyncController(ICloudSaveController cloud, IPlayerDataStorageController saves, List<ICloudSaveTrigger> triggers,
    Func<IPlatformController?> platform) : ICloudSyncController, IInitializable, IDisposable
{
    private readonly ICloudSaveController _cloud = cloud;
    private readonly IPlayerDataStorageController _saves = saves;
    private readonly List<ICloudSaveTrigger> _triggers = new List<ICloudSaveTrigger>(triggers);
    private readonly Func<IPlatformController?> _platform = platform;
    private readonly WholeSaveDocument.ElementCache _elements = new();
    private bool _subscribed;
    private bool _pending;
    private bool _sent;
    private IDisposable? _frameHook;

    [Inject]
    public CloudSyncController(ICloudSaveController cloud, IPlayerDataStorageController saves, List<ICloudSaveTrigger> triggers)
        : this(cloud, saves, triggers, static () => PlatformController.Inst) { }

    public void Initialize()
    {
        if (_subscribed) return;
        _subscribed = true;
        foreach (var trigger in _triggers) trigger.OnSaveTriggered += OnSaveTriggered;
        _frameHook = PlayerLoop.Register(PlayerLoopTiming.PostLateUpdate, UploadPending);
    }

    public void Dispose()
    {
        if (!_subscribed) return;
        _subscribed = false;
        foreach (var trigger in _triggers) trigger.OnSaveTriggered -= OnSaveTriggered;
        _frameHook?.Dispose();
        _frameHook = null;
        // A quit sends the save as it is now, written afresh: a trigger still waiting goes out, and the copy in the cloud
        // does not depend on which frame the last upload happened to be built in.
        _elements.Dispose();
        if (_pending || _sent) Upload(null);
    }

    private void OnSaveTriggered()
    {
        if (Game._config is { Store: EStore.RuStore }) return;
        var platform = _platform();
        if (platform is not { IsSignedIn: true })
        {
            Log.Info("[CloudSyncController]: User not authenticated, skipping cloud save");
            return;
        }
        // Until the start-up has settled the cloud question, an upload would overwrite the save the player is asked about.
        if (!platform.UserDataIsReady) return;
        _pending = true;
    }

    /// <summary>Runs once a frame; while an upload is on its way the triggers keep waiting, so the next upload carries the newest save.</summary>
    public void UploadPending()
    {
        if (!_pending || _cloud.IsUploading) return;
        Upload(_elements);
    }

    private void Upload(WholeSaveDocument.ElementCache? elements)
    {
        _pending = false;
        _sent = true;
        try
        {
            _cloud.TrySaveToCloudAsync(WholeSaveDocument.Build(_saves.GetPlayerDataStorages(), elements)).Forget();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[CloudSyncController] Could not build the save document");
        }
    }
}
