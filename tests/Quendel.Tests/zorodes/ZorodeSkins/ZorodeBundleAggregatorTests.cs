/*
 * Tests how ZorodeBundleAggregator turns a zorode id and skin number, or a plain skin id, into a
 * loaded skin, and how it caches what it loaded. Create joins three sources: the bundle references
 * named by the test, the zorode templates from ZorodeTables, and CountingAssets, which records
 * each load and passes it on to the real asset manager. A miss starts a set-up that loads the
 * references the player needs, and later requests are answered from that result. The tests
 * therefore look at the number and order of loads as well as at the skins.
 */
using Quendel.Tests.ZorodeTemplates;
using RemoteAssets.Data;
using RemoteAssets.Implementations;
using RemoteAssets.Interfaces;
using ZorodeSkins.Data;
using ZorodeSkins.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Assets;

namespace Quendel.Tests.ZorodeSkins;

public sealed class ZorodeBundleAggregatorTests : IDisposable
{
    /// <summary>
    /// There is no "zorode_2" here although template 2 names it, so loading that skin fails.
    /// "enemy_7" and "enemy_7_gold" share a beginning, which the matching of references to needed
    /// skins depends on.
    /// </summary>
    private const string Skins = """
        [{"VisualId":"hero_a"},{"VisualId":"hero_b"},{"VisualId":"zorode_1","torso":"coat"},{"VisualId":"enemy_7"},{"VisualId":"enemy_7_gold"}]
        """;

    private readonly LogCapture _logs;
    /// <summary>
    /// Hero -1 has two skins, zorodes 1 and 2 have one each, and enemy 7 comes from the separate
    /// enemy table.
    /// </summary>
    private readonly ZorodeTables _tables;
    private readonly CountingAssets _assets = new();

    public ZorodeBundleAggregatorTests()
    {
        PlayerLoop.ResetAll();
        _logs = Log.Capture();
        _tables = new ZorodeTables(
            ZorodeTables.Table(ZorodeTables.Zorode(-1, skins: "hero_a,hero_b"), ZorodeTables.Zorode(1, skins: "zorode_1"), ZorodeTables.Zorode(2, skins: "zorode_2")),
            ZorodeTables.Table(ZorodeTables.Row("Fighter", "Common")),
            enemies: ZorodeTables.Table(ZorodeTables.Zorode(7, skins: "enemy_7_gold")),
            enemyParams: ZorodeTables.Table(ZorodeTables.Row("Fighter", "Common")));
        // Templates are served for unlocked ids only, so these are added before the aggregator
        // first asks for a template. Id 99 is left out and acts as the unknown zorode in the
        // tests.
        _tables.Unlocked.UnionWith([-1, 1, 2, 7]);
    }

    private ZorodeBundleAggregator Create(params string[] refs) =>
        new(new Lazy<IRemoteAssetsManager>(() => _assets), new ZorodeBundleRefs(refs.Select(Ref).ToList()),
            new Lazy<global::ZorodeTemplates.Interfaces.IZorodeTemplatesProvider>(() => _tables.Templates));

    private static PantsanBundleRefsData Ref(string skinId) =>
        new() { SkinId = skinId, ZorodeBundleRef = new AssetReference("skins.json#" + skinId) };

    /// <summary>
    /// The template's SkinIds "hero_a,hero_b" is split at the comma, so number 0 gives hero_a and
    /// number 1 gives hero_b.
    /// </summary>
    [Theory]
    [InlineData(0, "hero_a")]
    [InlineData(1, "hero_b")]
    public async Task The_heros_skin_k_is_the_kth_skin_of_the_hero_template(int k, string skin)
    {
        var cache = Create("hero_a", "hero_b", "zorode_1");

        Assert.Equal(skin, (await cache.GetZorodeSkin(-1, k))?.VisualId);
        Assert.Empty(_logs.Errors);
    }

    // A figure built on the spot (a kiosk guard) wears its card's skin once that has loaded, and never waits for it.
    [Fact]
    public async Task A_loaded_skin_can_be_peeked_at_without_waiting_and_an_unloaded_one_is_null()
    {
        var cache = Create("zorode_1");

        Assert.Null(cache.PeekZorodeSkin(1, 0));
        await cache.GetZorodeSkin(1, 0);

        Assert.Equal("coat", cache.PeekZorodeSkin(1, 0)?.torso);
        // Template 1 lists one skin, so number 1 is past its end, and 99 has no template. Both
        // give null like a skin that hasn't loaded yet, so a caller can't tell these cases apart
        // by the result.
        Assert.Null(cache.PeekZorodeSkin(1, 1));
        Assert.Null(cache.PeekZorodeSkin(99, 0));
    }

    /// <summary>
    /// The hero has skins 0 and 1, so -1 is just below the range and 2 just above it. The number is
    /// checked before a set-up starts, which is why no load is counted.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(-1, 2)]
    [InlineData(99, 0)]
    public async Task A_number_outside_the_list_or_an_unknown_zorode_is_a_missing_visual(int zorode, int skin)
    {
        var cache = Create("hero_a", "hero_b");

        Assert.Null(await cache.GetZorodeSkin(zorode, skin));
        Assert.Contains($"ZorodeBundleAggregator: No zorode found for id {zorode}", _logs.Errors);
        Assert.Equal(0, _assets.Loads);
    }

    [Fact]
    public async Task A_cached_skin_loads_nothing_and_the_first_miss_loads_every_needed_skin_once()
    {
        // The references are asked for in the order given here, not in the order of the templates,
        // and the expected list below relies on that.
        var cache = Create("hero_a", "hero_b", "zorode_1", "zorode_2", "enemy_7");

        await cache.GetZorodeSkin(1, 0);
        // "enemy_7" is selected by the needed "enemy_7_gold" that contains it; "zorode_2" fails to load.
        Assert.Equal(["skins.json#hero_a", "skins.json#hero_b", "skins.json#zorode_1", "skins.json#zorode_2", "skins.json#enemy_7"], _assets.Asked);

        // Neither call adds to the five loads: the first finds its skin by id, and the second
        // finds hero_b, which came in with the same set-up although nobody had asked for it.
        await cache.GetZorodeSkin("zorode_1");
        await cache.GetZorodeSkin(-1, 1);
        Assert.Equal(5, _assets.Loads);

        // A failed load is cached as null: the zorode's look answers null at once, the skin id runs a new set-up.
        Assert.True(cache.IsSkinAvailable("zorode_2"));
        Assert.Null(await cache.GetZorodeSkin(2, 0));
        Assert.Equal(5, _assets.Loads);
        // Asking by skin id treats the cached null as a miss and asks for the five references
        // again, so the count goes from 5 to 10 before the error is logged.
        Assert.Null(await cache.GetZorodeSkin("zorode_2"));
        Assert.Contains("ZorodeBundleAggregator: No zorode skin found for id zorode_2", _logs.Errors);
        Assert.Equal(10, _assets.Loads);
    }

    [Fact]
    public async Task Two_overlapping_misses_share_one_set_up()
    {
        var cache = Create("hero_a", "zorode_1");
        // The gate is set before the first request, so the set-up is still waiting on a load when
        // the second request arrives. Opened too early, it would let the requests run one after
        // the other and the overlap would not be tested.
        _assets.Gate = new TaskCompletionSource();

        var first = cache.GetZorodeSkin("zorode_1");
        var second = cache.GetZorodeSkin("hero_a");
        _assets.Gate.SetResult();

        Assert.Equal("zorode_1", (await first)?.VisualId);
        Assert.Equal("hero_a", (await second)?.VisualId);
        // Two references make two loads; a set-up for each request would have made four.
        Assert.Equal(2, _assets.Loads);
        Assert.Empty(_logs.Errors);
    }

    [Fact]
    public async Task A_skin_no_reference_covers_is_logged_after_a_set_up()
    {
        var cache = Create("zorode_1");

        // The set-up loads "zorode_1", finds that this doesn't help, and only then gives up with
        // one error.
        Assert.Null(await cache.GetZorodeSkin("zorode_9"));
        Assert.Equal(["ZorodeBundleAggregator: No zorode skin found for id zorode_9"], _logs.Errors);
        // The needed list holds the skins of the unlocked friendly templates in table order,
        // followed by those of the enemies. It names skins whether or not a reference covers them.
        Assert.Equal(["hero_a", "hero_b", "zorode_1", "zorode_2", "enemy_7_gold"], cache.SkinsPlayerAlreadyNeed());
    }

    public void Dispose()
    {
        _logs.Dispose();
        PlayerLoop.ResetAll();
    }

    /// <summary>The real asset service over one skins file, counting what it is asked and able to hold loads back.</summary>
    private sealed class CountingAssets : IRemoteAssetsManager
    {
        /// <summary>
        /// Only "skins.json" has contents; for other file names the reader returns null.
        /// </summary>
        private readonly RemoteAssetsManager _inner = TestServices.Bind(new RemoteAssetsManager(new RemoteAssetGroups(Path.GetTempPath(), AssetCatalog.Instance), file => file == "skins.json" ? Skins : null));

        public readonly List<string> Asked = new();
        /// <summary>
        /// While this is null, loads go straight through. Once set, they wait until the test
        /// completes it.
        /// </summary>
        public TaskCompletionSource? Gate;

        public int Loads => Asked.Count;

        public bool HasGroup(string label) => _inner.HasGroup(label);

        public async Task<T?> LoadAssetAsync<T>(AssetReference? reference) where T : class
        {
            // Recorded before the wait and before the real load, so loads that are held back or
            // fail are counted as well.
            Asked.Add(reference!.Key);
            if (Gate is not null) await Gate.Task;
            return await _inner.LoadAssetAsync<T>(reference);
        }

        public bool IsLoaded(AssetReference? reference) => _inner.IsLoaded(reference);

        public void ReleaseAsset(AssetReference? reference) => _inner.ReleaseAsset(reference);

        public event Action<IReadOnlyDictionary<string, Exception>>? OnGroupsLoadFailed { add => _inner.OnGroupsLoadFailed += value; remove => _inner.OnGroupsLoadFailed -= value; }
        public Task<long> GetGroupsDownloadSizeAsync(IEnumerable<string>? labels) => _inner.GetGroupsDownloadSizeAsync(labels);
        public Task LoadGroupsAsync(IEnumerable<string>? labels, int requiredConcurrent = -1) => _inner.LoadGroupsAsync(labels, requiredConcurrent);
        public bool IsGroupLoaded(string label) => _inner.IsGroupLoaded(label);
        public bool IsGroupLoaded(IEnumerable<string>? labels) => _inner.IsGroupLoaded(labels);
        public global::RemoteAssets.Models.OverallProgress? GetOverallProgress() => _inner.GetOverallProgress();
        public void ReleaseGroup(string label) => _inner.ReleaseGroup(label);
        public void ReleaseGroup(IList<string> labels) => _inner.ReleaseGroup(labels);
    }
}
