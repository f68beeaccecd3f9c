using CloudSave.Interfaces;
using Initializable.Interfaces;
using Platform.Implementations;
using Platform.Interfaces;
using PlayerData.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace CloudSave.Implementations;

/// <summary>
/// Uploads the whole save after triggers; a trigger during an upload is dropped, the next one carries the state.
/// The triggers of one frame share one upload, built before the frame is drawn: a start-up or a lap saves many
/// storages at once, and each upload serialises all of them.
/// </summary>
public sealed class CloudSyncController : ICloudSyncController, IInitializable, IDisposable
{
    private readonly ICloudSaveController _cloud;
    private readonly IPlayerDataStorageController _saves;
    private readonly List<ICloudSaveTrigger> _triggers;
    private readonly Func<IPlatformController?> _platform;
    private bool _subscribed;
    private bool _pending;
    private IDisposable? _frameHook;

    [Inject]
    public CloudSyncController(ICloudSaveController cloud, IPlayerDataStorageController saves, List<ICloudSaveTrigger> triggers)
        : this(cloud, saves, triggers, static () => PlatformController.Inst) { }

    public CloudSyncController(ICloudSaveController cloud, IPlayerDataStorageController saves, List<ICloudSaveTrigger> triggers,
        Func<IPlatformController?> platform)
    {
        _cloud = cloud;
        _saves = saves;
        _triggers = new List<ICloudSaveTrigger>(triggers);
        _platform = platform;
    }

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
        // A quit in the frame of a trigger still sends it.
        UploadPending();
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
        if (_cloud.IsUploading) return;
        _pending = true;
    }

    /// <summary>Runs once a frame; the upload test comes again, an upload may have started since the trigger.</summary>
    public void UploadPending()
    {
        if (!_pending) return;
        _pending = false;
        if (_cloud.IsUploading) return;
        try
        {
            _ = _cloud.TrySaveToCloudAsync(WholeSaveDocument.Build(_saves.GetPlayerDataStorages()));
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[CloudSyncController] Could not build the save document");
        }
    }
}
