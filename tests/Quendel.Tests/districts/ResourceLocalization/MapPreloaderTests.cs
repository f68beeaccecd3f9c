/*
 * Checks the background loop that downloads the current district's map and the next one ahead of
 * time. The real load controller and preloader run over a fake asset manager, with three maps and
 * a district index that the test sets. StartReady marks the game as ready, starts the loop and
 * runs one second; Seconds then moves the clock on. Results are read from the recorded group loads
 * and from the log.
 */
using Map.Interfaces;
using MapAssets.Data;
using MapAssets.Implementations;
using MapAssets.Interfaces;
using Quendel.Tests.Districts;
using Quendel.Tests.RemoteAssets;
using ResourceLocalization.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.MapPreload;

public sealed class MapPreloaderTests : IDisposable
{
    /// <summary>
    /// Compared with the log as a whole line, so it must match the preloader's message letter for
    /// letter.
    /// </summary>
    private const string Done = "[AddressableByMapController] Все карты предзагружены — выходим из цикла.";
    private readonly LogCapture _logs;
    private readonly FakeRemoteAssets _assets = new();
    private readonly DistrictsAt _districts = new();
    private readonly AddressableSettingsDataProvider _settings = new(null!);
    private readonly AddressableByMapController _preloader;
    private double _now;

    public MapPreloaderTests()
    {
        PlayerLoop.ResetAll();
        _logs = Log.Capture();
        // Maps 0 to 2 each get one label, map_0 to map_2, so a recorded label tells which map was
        // asked for.
        _settings.SetRows(Enumerable.Range(0, 3).Select(m => new AddressableSettingsDataRaw { MapId = m, AdditionalLabels = "map_" + m }));
        var bundle = new MapAssetPackReferenceBundle { _mapAssetPacksRu = [new("a"), new("b"), new("c")] };
        var load = TestServices.Bind(new AddressablesMapLoadController(_assets, _settings, bundle, new Lazy<global::Districts.Interfaces.IDistrictsStorage>(() => _districts)));
        _preloader = new AddressableByMapController(load, _assets, _settings, new Lazy<global::Districts.Interfaces.IDistrictsStorage>(() => _districts),
            new Lazy<IMapsProvider>(() => new ThreeMaps()));
    }

    /// <summary>
    /// Runs ten frames for each second, with 0.1 s a frame, so a minute's wait passes without real
    /// time.
    /// </summary>
    private void Seconds(double seconds)
    {
        if (SynchronizationContext.Current != MainThread.Context) MainThread.Install();
        for (var i = 0; i < seconds * 10; i++)
        {
            _now += 0.1;
            PlayerLoop.RunFrame(0.1, _now);
        }
    }

    /// <summary>
    /// The load state is set before Initialize, so the loop finds the game ready within the first
    /// second.
    /// </summary>
    private void StartReady()
    {
        if (SynchronizationContext.Current != MainThread.Context) MainThread.Install();
        Game.loadState = LoadState.Ready;
        _preloader.Initialize();
        Seconds(1);
    }

    [Fact]
    public void The_current_and_the_next_district_are_loaded_then_the_loop_ends()
    {
        StartReady();

        Assert.Equal([["map_0"], ["map_1"]], _assets.GroupLoads);
        Assert.Contains(Done, _logs.Infos);
    }

    [Fact]
    public void In_the_last_district_only_that_one_is_examined()
    {
        // Index 2 is the last of three maps, so there is no next one to load.
        _districts.DistrictIndex = 2;
        StartReady();

        Assert.Equal([["map_2"]], _assets.GroupLoads);
    }

    [Fact]
    public void A_failing_next_district_is_warned_about_and_tried_again_a_minute_later()
    {
        var offline = true;
        // The lambda reads offline at each call, so changing the variable later lets the next try
        // succeed.
        _assets.OnLoadGroups = set => offline && set.Contains("map_1") ? Task.FromException(new InvalidOperationException("offline")) : Task.CompletedTask;
        StartReady();
        int Tries() => _assets.GroupLoads.Count(g => g.Contains("map_1"));

        Assert.Contains("[AddressableByMapController] Ошибка при предзагрузке карты 1: offline", _logs.Warnings);
        Assert.Contains("[AddressableByMapController] Не все карты загружены, повтор через 60с.", _logs.Infos);
        var before = Tries();
        // One second has already run, so this stops at about 59, short of the 60-second wait; the
        // 3 seconds further down carry the clock past it.
        Seconds(58);
        Assert.Equal(before, Tries());

        offline = false;
        Seconds(3);
        Assert.Equal(before + 1, Tries());
        // The current district, once loaded, is not downloaded again.
        Assert.Single(_assets.GroupLoads, g => g.Contains("map_0"));
        Assert.Contains(Done, _logs.Infos);
    }

    [Fact]
    public async Task A_language_without_localized_labels_is_ready()
    {
        Assert.True(await _preloader.IsResourceLocalizationReady("de"));
    }

    public void Dispose()
    {
        _preloader.Dispose();
        // The load state is static, so it is put back for the tests that follow.
        Game.loadState = LoadState.None;
        _logs.Dispose();
        PlayerLoop.ResetAll();
    }

    /// <summary>
    /// The count is what bounds the preloader; it matches the three settings rows and the three
    /// asset packs.
    /// </summary>
    private sealed class ThreeMaps : IMapsProvider
    {
        public IReadOnlyList<string>? GetMapTileData(string mapId) => null;
        public IReadOnlyList<string> GetMapTileData(int mapNumber) => [];
        public float GetMapTileIapModifier(int mapNumber) => 1f;
        public int GetMapsCount() => 3;
        public void DataInitialize() { }
    }
}
