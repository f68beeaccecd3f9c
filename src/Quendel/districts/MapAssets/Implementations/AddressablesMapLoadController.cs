/*
 * Works out which asset-group labels a map needs and has the remote assets manager download or
 * release them. Label lists come from the settings provider and the optional skin aggregator, pass
 * through Known, which drops labels without a group, and end in LoadGroupsAsync, which removes
 * duplicates. OnMapLoaded is raised once that call returns; a download that throws skips the event
 * and reaches the caller, which is what lets a start-up step offer a retry. Whether a group is
 * loaded is asked of the manager each time, so no such state is kept here.
 */
namespace MapAssets.Implementations;

/// <summary>Checks and loads the asset groups of a map: its own labels, its language's, the priority labels up to it and the zorode skins.</summary>
public sealed class AddressablesMapLoadController(IRemoteAssetsManager remoteAssets, IAddressableSettingsDataProvider settings, MapAssetPackReferenceBundle bundle,
    [InjectOptional] Lazy<IDistrictsStorage>? districts = null, [InjectOptional] Lazy<IZorodeBundleAggregator>? skins = null) : IAddressablesMapLoadController, IDisposable
{
    private const string Name = nameof(AddressablesMapLoadController);
    private static readonly ServiceForward<AddressablesMapLoadController> _instance = new();

    private readonly IRemoteAssetsManager _remoteAssets = remoteAssets;
    private readonly IAddressableSettingsDataProvider _settings = settings;
    private readonly MapAssetPackReferenceBundle _bundle = bundle;
    private readonly Lazy<IDistrictsStorage>? _districts = districts;
    private readonly Lazy<IZorodeBundleAggregator>? _skins = skins;

    /// <summary>
    /// Asking for this logs an error when no controller exists; a caller that only wants to know
    /// whether there is one should use HasInstance.
    /// </summary>
    public static AddressablesMapLoadController? Instance
    {
        get
        {
            if (_instance.HasValue) return _instance.Value;
            Log.Error($"[{Name}] The controller was not created by the container; its instance is not available");
            return null;
        }
    }

    public static bool HasInstance => _instance.HasValue;

    public event Action<int>? OnMapLoaded;

    /// <summary>
    /// Without a districts storage the current map is 0.
    /// </summary>
    private int Current => _districts?.Value.DistrictIndex ?? 0;

    /// <summary>
    /// Labels without a group are left out first, because they could never report loaded and would
    /// keep the map missing for good. If none remain, the manager answers true for the empty list,
    /// so a map without groups counts as loaded.
    /// </summary>
    public bool IsMapLoaded(int mapId)
    {
        var labels = _settings.GetAdditionalLabels(mapId)
            .Concat(_settings.GetPriorityLabels(mapId))
            .Concat(_settings.GetLocalizedLabel(mapId))
            .Distinct(StringComparer.Ordinal)
            .Where(_remoteAssets.HasGroup);
        return _remoteAssets.IsGroupLoaded(labels.ToList());
    }

    /// <summary>
    /// Only map 0's priority labels are loaded here, and the −1 leaves the number of parallel
    /// downloads to the manager.
    /// </summary>
    public Task CheckAndLoadStartAddressables() => _remoteAssets.LoadGroupsAsync(Known(_settings.GetPriorityLabels(0)), -1);

    public async Task CheckAndLoadMissingsAddressables()
    {
        // Read once before the await, so the event names the map whose labels were loaded even if
        // the district changes meanwhile.
        var current = Current;
        var labels = GetMapLabels(current);
        labels.AddRange(CollectPriorityLabels(current));
        // GetMapLabels returns nothing for a loaded map, so the skins are added here too; doubles
        // are dropped by LoadGroupsAsync.
        labels.AddRange(Skins());
        labels = Known(labels);
        if (labels.Count == 0)
        {
            Log.Info($"[{Name}] No missing addressables detected.");
            // Subscribers hear of the map even when nothing had to be fetched.
            OnMapLoaded?.Invoke(current);
            return;
        }
        Log.Info($"[{Name}] Loading missed addressables: " + string.Join(", ", labels));
        await _remoteAssets.LoadGroupsAsync(labels, -1);
        OnMapLoaded?.Invoke(current);
        Log.Info($"[{Name}] Missing addressables load complete.");
    }

    public async Task LoadMap(int mapId, int concurrent)
    {
        // A map that is already loaded ends here without raising OnMapLoaded.
        if (IsMapLoaded(mapId))
        {
            Log.Error($"[{Name}] Map {mapId} already loaded");
            return;
        }
        // Valid ids run from 0 to the map count minus one: with 3 maps, 2 is loaded and 3 is
        // refused.
        if (mapId >= _bundle.GetMapsCount() || mapId < 0)
        {
            Log.Error($"[{Name}] Map {mapId} not found");
            return;
        }
        Log.Info($"[{Name}] Loading assets for map {mapId}");
        var labels = new List<string>(_settings.GetAdditionalLabels(mapId));
        Log.Info($"[{Name}] Labels: " + string.Join(", ", labels));
        Log.Info($"[{Name}] Max concurrent: {concurrent}");
        labels.AddRange(_settings.GetLocalizedLabel(mapId));
        var priority = CollectPriorityLabels(mapId);
        priority.AddRange(Skins());
        if (priority.Count > 0)
        {
            labels.AddRange(priority);
            Log.Info($"[{Name}] Priority labels added: " + string.Join(", ", priority));
        }
        await _remoteAssets.LoadGroupsAsync(Known(labels), concurrent);
        OnMapLoaded?.Invoke(mapId);
    }

    /// <summary>Frees the bookkeeping of a map other than the current one; its priority labels stay.</summary>
    public Task ReleaseAssets(int mapId)
    {
        if (mapId == Current)
        {
            Log.Error($"[{Name}] Can't release assets for current map: {mapId}");
            return Task.CompletedTask;
        }
        foreach (var label in _settings.GetAdditionalLabels(mapId).Where(_remoteAssets.IsGroupLoaded))
        {
            _remoteAssets.ReleaseGroup(label);
            Log.Info($"[{Name}] Released group: " + label);
        }
        var localized = _settings.GetLocalizedLabel(mapId);
        if (_remoteAssets.IsGroupLoaded(localized))
        {
            _remoteAssets.ReleaseGroup(localized);
            Log.Info($"[{Name}] Released localized group: {string.Join(", ", localized)}");
        }
        return Task.CompletedTask;
    }

    public void Dispose() { }

    private List<string> GetMapLabels(int mapId)
    {
        if (IsMapLoaded(mapId)) return new();
        var labels = _settings.GetAdditionalLabels(mapId);
        labels.AddRange(_settings.GetLocalizedLabel(mapId));
        labels.AddRange(Skins());
        return labels;
    }

    // A label the settings name but no group answers to could never download: the start goes on without it.
    private List<string> Known(IEnumerable<string> labels)
    {
        var known = new List<string>();
        foreach (var label in labels)
        {
            // A blank label passes without a log line; the manager's DistinctLabels drops it
            // later.
            if (string.IsNullOrWhiteSpace(label) || _remoteAssets.HasGroup(label)) known.Add(label);
            else Log.Info($"[{Name}] The label {label} names no asset group; it is skipped");
        }
        return known;
    }

    /// <summary>
    /// Walks from map 0 up to and including mapId: for map 2 it gathers what maps 0, 1 and 2 still
    /// lack. A label that two maps share can appear twice in the result.
    /// </summary>
    private List<string> CollectPriorityLabels(int mapId)
    {
        var result = new List<string>();
        for (var m = 0; m <= mapId; m++)
            result.AddRange(_settings.GetPriorityLabels(m).Where(l => !_remoteAssets.IsGroupLoaded(l)));
        return result;
    }

    // Skins already here are not missing: listing them again would log a download at every start.
    private List<string> Skins() => (_skins?.Value.SkinsPlayerAlreadyNeed() ?? new()).Where(l => !_remoteAssets.IsGroupLoaded(l)).ToList();
}
