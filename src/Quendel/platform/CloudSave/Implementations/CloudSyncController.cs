using CloudSave.Interfaces;
using Initializable.Interfaces;
using Platform.Implementations;
using Platform.Interfaces;
using PlayerData.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace CloudSave.Implementations;

/// <summary>Uploads the whole save on every trigger; a trigger during an upload is dropped, the next one carries the state.</summary>
public sealed class CloudSyncController : ICloudSyncController, IInitializable, IDisposable
{
    private readonly ICloudSaveController _cloud;
    private readonly IPlayerDataStorageController _saves;
    private readonly List<ICloudSaveTrigger> _triggers;
    private readonly Func<IPlatformController?> _platform;
    private bool _subscribed;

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
    }

    public void Dispose()
    {
        if (!_subscribed) return;
        _subscribed = false;
        foreach (var trigger in _triggers) trigger.OnSaveTriggered -= OnSaveTriggered;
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
