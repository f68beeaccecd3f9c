/*
 * Keeps the current and the next district loaded. Initialize waits until the game is ready, then
 * subscribes to district changes and finished map loads and starts a loop; a district change, or a
 * finished load of the current map, restarts that loop. One pass loads what is missing, and the
 * loop ends when nothing is left or waits and tries again. Language queries for the current
 * district go straight to the remote asset groups, apart from the loop. Dispose removes the
 * subscriptions and cancels both the ready wait and the loop.
 */
namespace ResourceLocalization.Implementations;

/// <summary>
/// Once the game is ready, and after every district change, downloads the current and the next district when
/// they are missing, retrying every minute of game time; also answers whether a language's district groups are there.
/// </summary>
public sealed class AddressableByMapController(IAddressablesMapLoadController addressablesMapLoadController, IRemoteAssetsManager remoteAssetsManager,
    IAddressableSettingsDataProvider dataProvider, [InjectOptional] Lazy<IDistrictsStorage>? districtsStorage = null,
    [InjectOptional] Lazy<IMapsProvider>? maps = null) : IAddressableByMapController, IResourceLocalizationController, IInitializable, IDisposable
{
    public const int MaxPreloadCount = 2;
    public const int MaxConcurrent = 3;
    public const int RetryDelayMs = 60000;
    private const string Name = nameof(AddressableByMapController);

    private readonly HashSet<int> _notPreloadedMaps = new();
    private readonly List<int> _order = new();
    private CancellationTokenSource? _cts;
    /// <summary>
    /// Covers only the wait for readiness; the loop has its own source in _cts, so a restart leaves
    /// this one alone. Dispose sets it to null, after which Initialize does nothing.
    /// </summary>
    private CancellationTokenSource? _lifetime = new();
    private bool _subscribed;

    /// <summary>
    /// District 0 counts as the current one when no district storage is bound.
    /// </summary>
    private int Current => districtsStorage?.Value.DistrictIndex ?? 0;

    public void Initialize() => DelayedInitialize().Forget();

    public Task<bool> IsResourceLocalizationReady(string languageCode) =>
        Task.FromResult(remoteAssetsManager.IsGroupLoaded(dataProvider.GetLocalizedLabelByLanguage(Current, languageCode)));

    public Task LoadResourceLocalization(string languageCode) =>
        remoteAssetsManager.LoadGroupsAsync(dataProvider.GetLocalizedLabelByLanguage(Current, languageCode), -1);

    public void Dispose()
    {
        // Still false when Dispose comes before the game is ready, since nothing was subscribed by
        // then.
        if (_subscribed)
        {
            MEvent.Unforward<DistrictChanged>(OnMapChanged);
            addressablesMapLoadController.OnMapLoaded -= OnMapLoaded;
            _subscribed = false;
        }
        _lifetime?.Cancel();
        _lifetime?.Dispose();
        _lifetime = null;
        StopLoop();
    }

    private async Task DelayedInitialize()
    {
        if (_lifetime is not { } lifetime) return;
        try
        {
            await global::Game.WhenReady(lifetime.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        MEvent.Forward<DistrictChanged>(OnMapChanged);
        addressablesMapLoadController.OnMapLoaded += OnMapLoaded;
        _subscribed = true;
        StartPreloadLoop();
    }

    private void StartPreloadLoop()
    {
        StopLoop();
        _cts = new CancellationTokenSource();
        CheckLoop(_cts.Token).Forget();
    }

    private void StopLoop()
    {
        if (_cts is null) return;
        _cts.Cancel();
        _cts.Dispose();
        _cts = null;
    }

    private void OnMapChanged() => StartPreloadLoop();

    private void OnMapLoaded(int mapId)
    {
        if (mapId == Current) StartPreloadLoop();
    }

    /// <summary>
    /// Cancelling takes effect at the delay or at the next loop check; a LoadMap call already
    /// running is not given the token and runs on.
    /// </summary>
    private async Task CheckLoop(CancellationToken ct)
    {
        try
        {
            while (!ct.IsCancellationRequested)
            {
                if (!await CheckAllIsPreloaded())
                {
                    Log.Info($"[{Name}] Все карты предзагружены — выходим из цикла.");
                    return;
                }
                Log.Info(string.Format("[{0}] Не все карты загружены, повтор через {1}с.", Name, RetryDelayMs / 1000));
                await GameTask.Delay(RetryDelayMs, false, ct);
            }
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>True while a map is left to load.</summary>
    private async Task<bool> CheckAllIsPreloaded()
    {
        var current = Current;
        // With 5 districts and current 3, districts 3 and 4 are checked; with current 4, only 4.
        // Without a map provider the count is 0, so nothing is left to load and the loop ends.
        var count = maps?.Value.GetMapsCount() ?? 0;
        _notPreloadedMaps.Clear();
        _order.Clear();
        for (var i = 0; i < MaxPreloadCount; i++)
        {
            var m = current + i;
            if (m > count - 1) break;
            if (!addressablesMapLoadController.IsMapLoaded(m) && _notPreloadedMaps.Add(m)) _order.Add(m);
        }
        if (_notPreloadedMaps.Count == 0) return false;
        // Walks a copy, because a restarted loop clears _order and may do so while LoadMap is
        // awaited here.
        foreach (var m in _order.ToArray())
        {
            try
            {
                await addressablesMapLoadController.LoadMap(m, MaxConcurrent);
                _notPreloadedMaps.Remove(m);
            }
            catch (Exception ex)
            {
                // The failed map stays in _notPreloadedMaps, so the pass returns true and the loop
                // retries later; the next district is still tried now.
                Log.Warning(string.Format("[{0}] Ошибка при предзагрузке карты {1}: {2}", Name, m, ex.Message));
            }
        }
        return _notPreloadedMaps.Count > 0;
    }
}
