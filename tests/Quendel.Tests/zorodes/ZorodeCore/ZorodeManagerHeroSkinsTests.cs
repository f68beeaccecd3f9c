/*
 * Checks which skins ZorodeManager offers for the hero, either the ones named in the template row
 * with ID -1 or the ones from the authored skin source. The constructor wires a real manager to a
 * fake skin cache, a table whose hero row lists three skins, and a switchable table state. Each
 * test first arranges the unlocks, cache entries and table state, then awaits Init and reads
 * HeroZorodeSOs. That order matters because Init is where the choice between the two sources is
 * made.
 */
using Hero.Implementations;
using Initializable.Interfaces;
using ItemVisuals.Data;
using ItemVisuals.Implementations;
using Localization.Implementations;
using Quendel.Tests.ItemVisualProviders;
using Quendel.Tests.ZorodeTemplates;
using ZorodeCore.Implementations;
using ZorodeSkins.Data;
using Zorodes.Engine;

namespace Quendel.Tests.ZorodeCore;

public sealed class ZorodeManagerHeroSkinsTests : IDisposable
{
    private readonly LogCapture _logs;
    private readonly FakeSkins _skins = new();
    private readonly ZorodeTables _tables;
    private readonly ZorodeManager _manager;
    /// <summary>
    /// Starts as initialized, so a test only has to touch it to imitate tables that are not read
    /// yet.
    /// </summary>
    private readonly Tables _tablesState = new();

    public ZorodeManagerHeroSkinsTests()
    {
        // The player loop and the log capture are shared static state, so they are reset before
        // any object is built on them.
        PlayerLoop.ResetAll();
        _logs = Log.Capture();
        _tables = new ZorodeTables(ZorodeTables.Table(ZorodeTables.Zorode(-1, skins: "hero_a,hero_b,hero_c")), ZorodeTables.Table(ZorodeTables.Row("Fighter", "Common")));
        var visuals = TestServices.Bind(new ZorodeVisualProvider(new Lazy<global::Localization.Interfaces.ILocalization>(() => TestServices.Bind(new LocalizationProvider())),
            new Lazy<global::ZorodeSkins.Interfaces.IZorodeBundleAggregator>(() => _skins), new AbstractZorodeIconBundle(), new ZorodeVisualDataBundle()));
        _manager = TestServices.Bind(new GameObject("ZorodeManager").AddComponent<ZorodeManager>());
        _manager.Install(TestServices.Bind(new HeroStorage()), visuals, _tables.Templates, new Lazy<IInitializableManager>(() => _tablesState));
        // The ID "from_file" does not occur in the hero row, so an assertion on it tells which
        // source supplied the list.
        _manager.SetSkinSource(() => [new ZorodeSO { VisualId = "from_file" }]);
    }

    [Fact]
    public async Task Hero_skins_come_from_the_skin_cache_by_number_and_a_missing_one_keeps_its_place()
    {
        // Adding -1 to the unlocked set is what makes the hero template known; without it the
        // authored skins would be used.
        _tables.Unlocked.Add(-1);
        _skins.Skins[(-1, 0)] = new ZorodeSO { VisualId = "hero_a" };
        // Number 1 is left out on purpose: the result must hold null there, so that "hero_c" stays
        // at index 2 and does not slide to 1.
        _skins.Skins[(-1, 2)] = new ZorodeSO { VisualId = "hero_c" };

        await _manager.Init();

        Assert.Equal(["hero_a", null, "hero_c"], _manager.HeroZorodeSOs.Select(s => s?.VisualId));
    }

    /// <summary>
    /// Each row breaks just one of the two conditions: tables read but hero unknown, then hero
    /// known but tables unread.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public async Task Before_the_tables_are_read_or_the_hero_template_is_known_the_authored_skins_stand_in(bool read, bool heroKnown)
    {
        _tablesState.IsInitialized = read;
        if (heroKnown) _tables.Unlocked.Add(-1);
        // A usable cached skin exists in both rows, so falling back cannot be explained by an
        // empty cache.
        _skins.Skins[(-1, 0)] = new ZorodeSO { VisualId = "hero_a" };

        await _manager.Init();

        Assert.Equal(["from_file"], _manager.HeroZorodeSOs.Select(s => s?.VisualId));
        // Unlocks worked out before the tables are read would stay empty for the whole run.
        Assert.Equal(read ? 1 : 0, _tables.UnlockRequests);
        Assert.Empty(_logs.Errors);
    }

    private sealed class Tables : IInitializableManager
    {
        public bool IsInitialized { get; set; } = true;
        public bool HasFailed => false;
        public bool TryInitialize() => IsInitialized;
        public void Register(global::Initializable.Interfaces.IInitializable initializable) { }
        public void Register(IDataInitializable dataInitializable) { }
        public void UnRegister(global::Initializable.Interfaces.IInitializable initializable) { }
        public void UnRegister(IDataInitializable dataInitializable) { }
    }

    public void Dispose()
    {
        // The manager goes first, while the log capture and the loop it was built on are still in
        // place.
        EngineObject.DestroyImmediate(_manager.gameObject);
        _logs.Dispose();
        PlayerLoop.ResetAll();
    }
}
