/*
 * Checks which asset labels are requested for a map, and when the loaded event is raised, by
 * running the load controller against a fake asset service. The settings rows supply labels per
 * map, the fake's label sets decide what is already present or unknown, and its recorded group
 * loads show what was asked for. Every test gets its own controller and log capture, and the
 * capture is released on disposal. Label columns are comma-separated text, parsed by the settings
 * provider.
 */
using MapAssets.Data;
using MapAssets.Implementations;
using Quendel.Tests.Districts;
using Quendel.Tests.RemoteAssets;
using RemoteAssets.Data;
using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;
using Zorodes.Engine;

namespace Quendel.Tests.MapAssets;

public sealed class MapLoadTests : IDisposable
{
    private readonly LogCapture _logs = Log.Capture();
    private readonly FakeRemoteAssets _assets = new();
    private readonly AddressableSettingsDataProvider _settings = new(null!);
    private readonly DistrictsAt _districts = new();
    private readonly AddressablesMapLoadController _controller;
    /// <summary>
    /// Collects the map ids raised by OnMapLoaded, so an empty list means that no load was
    /// announced.
    /// </summary>
    private readonly List<int> _loaded = new();

    public MapLoadTests()
    {
        // The stray commas and spaces are deliberate input for the parsing test. Map 2 has no
        // labels, which makes it the case with nothing to load.
        _settings.SetRows([
            new AddressableSettingsDataRaw { MapId = 0, AdditionalLabels = "map_0,,", PriorityLabels = "core", LocalizedLabels = "map_0_ru,map_0_en" },
            new AddressableSettingsDataRaw { MapId = 1, AdditionalLabels = " map_1 ", PriorityLabels = "extra", LocalizedLabels = "map_1_ru,map_1_en" },
            new AddressableSettingsDataRaw { MapId = 2 },
        ]);
        // Three packs make 0 to 2 the map ids the controller accepts.
        var bundle = new MapAssetPackReferenceBundle { _mapAssetPacksRu = [new("a"), new("b"), new("c")] };
        _controller = TestServices.Bind(new AddressablesMapLoadController(_assets, _settings, bundle, new Lazy<global::Districts.Interfaces.IDistrictsStorage>(() => _districts)));
        _controller.OnMapLoaded += _loaded.Add;
    }

    [Fact]
    public void Columns_drop_empty_pieces_and_trim_labels()
    {
        Assert.Equal(["map_0"], _settings.GetAdditionalLabels(0));
        Assert.Equal(["map_1"], _settings.GetAdditionalLabels(1));
        // The language is matched case-sensitively: "ru" finds map_1_ru, while "RU" finds nothing.
        Assert.Equal(["map_1_ru"], _settings.GetLocalizedLabelByLanguage(1, "ru"));
        Assert.Empty(_settings.GetLocalizedLabelByLanguage(1, "RU"));
        // Priority labels accumulate over maps, so map 1 also needs "core" from map 0.
        Assert.Equal(["core", "extra"], _settings.GetAllActualPriorityLabels(1));
    }

    [Fact]
    public void A_map_without_labels_counts_as_loaded_and_an_unknown_map_logs()
    {
        Assert.True(_controller.IsMapLoaded(2));
        // A map with no settings row also counts as loaded, but unlike map 2 it leaves an error in
        // the log.
        Assert.True(_controller.IsMapLoaded(7));
        Assert.Contains("Addressable settings for map 7 not found", _logs.Errors);
    }

    [Fact]
    public async Task Loading_a_map_takes_its_labels_and_the_priority_labels_up_to_it_then_tells()
    {
        // "core" is already present, so of the priority labels only "extra" may appear in the
        // request and in the log line.
        _assets.LoadedLabels.Add("core");

        await _controller.LoadMap(1, 3);

        // Without a language every localized label matches.
        Assert.Equal(["map_1", "map_1_ru", "map_1_en", "extra"], _assets.GroupLoads.Single());
        Assert.Equal([1], _loaded);
        Assert.Contains("[AddressablesMapLoadController] Priority labels added: extra", _logs.Infos);
    }

    [Theory]
    [InlineData("start", "core")]
    [InlineData("missing", "map_0")]
    [InlineData("missing", "map_0_ru")]
    [InlineData("map", "extra")]
    public async Task A_label_that_names_no_group_is_skipped_with_a_word_and_the_rest_load(string load, string unknown)
    {
        // Each row makes one label unknown on a path that would ask for it: start-up, the missing
        // check or a map load. The label must be dropped with an info line only, not an error or a
        // warning.
        _assets.UnknownLabels.Add(unknown);

        var run = load switch
        {
            "start" => _controller.CheckAndLoadStartAddressables(),
            "missing" => _controller.CheckAndLoadMissingsAddressables(),
            _ => _controller.LoadMap(1, 3),
        };
        await run;

        Assert.DoesNotContain(unknown, _assets.GroupLoads.SelectMany(static l => l));
        Assert.Contains($"[AddressablesMapLoadController] The label {unknown} names no asset group; it is skipped", _logs.Infos);
        Assert.Empty(_logs.Errors);
        Assert.Empty(_logs.Warnings);
    }

    [Theory]
    [InlineData(-1, "[AddressablesMapLoadController] Map -1 not found")]
    [InlineData(3, "[AddressablesMapLoadController] Map 3 not found")]
    [InlineData(2, "[AddressablesMapLoadController] Map 2 already loaded")]
    public async Task A_map_that_cannot_or_need_not_load_logs_and_raises_nothing(int mapId, string error)
    {
        // Maps -1 and 3 have rows with labels, so they are turned down for lying outside the three
        // packs and not for lacking settings. Map 2 has no labels and is reported as already
        // loaded.
        _settings.SetRows([new AddressableSettingsDataRaw { MapId = -1, AdditionalLabels = "x" }, new AddressableSettingsDataRaw { MapId = 3, AdditionalLabels = "y" }, new AddressableSettingsDataRaw { MapId = 2 }]);

        await _controller.LoadMap(mapId, -1);

        Assert.Contains(error, _logs.Errors);
        Assert.Empty(_loaded);
        Assert.Empty(_assets.GroupLoads);
    }

    [Fact]
    public async Task The_missing_check_tells_the_current_district_even_when_nothing_is_missing()
    {
        _districts.DistrictIndex = 2;
        // The labels map_0 and map_1 are absent, yet nothing counts as missing. For district 2 the
        // check looks at that map's own labels plus the priority labels up to it, not at the
        // additional labels of earlier maps.
        _assets.LoadedLabels.UnionWith(["core", "extra"]);

        await _controller.CheckAndLoadMissingsAddressables();

        // The event is raised with the current district even though no download took place.
        Assert.Equal([2], _loaded);
        Assert.Contains("[AddressablesMapLoadController] No missing addressables detected.", _logs.Infos);
    }

    [Theory]
    [InlineData(false, "[AddressablesMapLoadController] Loading missed addressables: skin_b")]
    [InlineData(true, "[AddressablesMapLoadController] No missing addressables detected.")]
    public async Task The_missing_check_asks_only_for_skins_not_yet_here(bool allSkinsHere, string logged)
    {
        // A skin's VisualId doubles as its asset label. This test builds its own controller
        // because the shared one is given no skin source.
        var skins = new global::Quendel.Tests.ItemVisualProviders.FakeSkins();
        skins.Skins[(1, 0)] = new global::ZorodeSkins.Data.ZorodeSO { VisualId = "skin_a" };
        skins.Skins[(2, 0)] = new global::ZorodeSkins.Data.ZorodeSO { VisualId = "skin_b" };
        var bundle = new MapAssetPackReferenceBundle { _mapAssetPacksRu = [new("a")] };
        var controller = TestServices.Bind(new AddressablesMapLoadController(_assets, _settings, bundle,
            new Lazy<global::Districts.Interfaces.IDistrictsStorage>(() => _districts), new Lazy<global::ZorodeSkins.Interfaces.IZorodeBundleAggregator>(() => skins)));
        // Everything else the check would want for district 0 is marked as loaded, so skin_b alone
        // decides between the two outcomes.
        _assets.LoadedLabels.UnionWith(["core", "map_0", "map_0_ru", "map_0_en", "skin_a"]);
        if (allSkinsHere) _assets.LoadedLabels.Add("skin_b");

        await controller.CheckAndLoadMissingsAddressables();

        Assert.Contains(logged, _logs.Infos);
        Assert.Equal(allSkinsHere ? [] : ["skin_b"], _assets.GroupLoads.SelectMany(g => g));
    }

    [Fact]
    public async Task A_failed_download_fails_the_load_and_raises_nothing()
    {
        // The fake returns a faulted task. LoadMap must let the exception reach its caller and
        // must not announce map 1.
        _assets.OnLoadGroups = _ => Task.FromException(new InvalidOperationException("down"));

        await Assert.ThrowsAsync<InvalidOperationException>(() => _controller.LoadMap(1, -1));
        Assert.Empty(_loaded);
    }

    public void Dispose() => _logs.Dispose();
}
