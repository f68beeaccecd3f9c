/*
 * Tests the gang power limits that `MapGangPowerDataProvider` reads from a remote table, one row
 * per district. The `Provider` helper puts rows into a fake remote config as JSON, binds the
 * provider and initialises it; the limits are asked for only after that. Missing rows or a missing
 * table lead to a minimum of 0 and a cap of 999999, the same values the developer switch gives.
 * The remaining tests check the shipped table and the installer's bindings.
 */
using Map.Data;
using MapGangPower.Cheats;
using MapGangPower.Data;
using Initializable.Interfaces;
using MapGangPower.Implementations;
using MapGangPower.Installers;
using MapGangPower.Interfaces;
using Newtonsoft.Json;
using Quendel.Tests.Initializable;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UniversalConditions;
using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Quendel.Tests.MapGangPower;

/// <summary>The per-district gang power limits: look-up by row position, the random ordinary cap and the developer switch.</summary>
public sealed class MapGangPowerDataProviderTests : StaticsTestBase
{
    // MapId values on purpose differ from the positions: look-ups go by position.
    private static readonly MapGangPowerData[] Rows =
    [
        new(7, 50, 400, 800),
        new(3, 300, 1000, 3000),
        new(0, 1200, 5000, 10000),
    ];

    /// <summary>
    /// Rows pass through JSON as real remote data would, so the tests cover parsing too. Binding
    /// matters for the cheat commands, which are static and get no provider passed in.
    /// </summary>
    private static MapGangPowerDataProvider Provider(params MapGangPowerData[] rows)
    {
        var remote = new FakeRemoteConfigs();
        remote.Tables[ERemoteConfigs.MapGangPower] = JsonConvert.SerializeObject(rows);
        var provider = TestServices.Bind(new MapGangPowerDataProvider(remote));
        provider.DataInitialize();
        return provider;
    }

    [Theory]
    [InlineData(0, 50, 400, 800)]
    [InlineData(1, 300, 1000, 3000)]
    [InlineData(2, 1200, 5000, 10000)]
    public void Limits_come_from_the_row_at_the_district_index(int mapId, int min, int max, int boss)
    {
        var provider = Provider(Rows);

        Assert.Equal(min, provider.GetMinPower(mapId));
        // A threshold of 0 takes the random spread away, so the exact table value can be compared.
        Assert.Equal(max, provider.GetMaxPower(mapId, 0f));
        Assert.Equal(boss, provider.GetBossMaxPower(mapId));
    }

    [Fact]
    public void The_ordinary_cap_varies_within_the_threshold_both_ways()
    {
        var provider = Provider(Rows);
        // A fixed seed makes the 400 draws the same on each run, so the checks on the spread
        // cannot fail by chance.
        EngineRandom.Seed(5);

        var caps = Enumerable.Range(0, 400).Select(_ => provider.GetMaxPower(1, 0.05f)).ToList();

        // Row 1 has a cap of 1000 and the threshold is 5 percent, so results lie between 1000 - 50
        // and 1000 + 50. The next two checks make sure that the draws really go below and above
        // the middle.
        Assert.All(caps, cap => Assert.InRange(cap, 950, 1050));
        Assert.Contains(caps, cap => cap < 990);
        Assert.Contains(caps, cap => cap > 1010);
    }

    [Fact]
    public void The_developer_switch_lifts_every_limit_and_brings_them_back()
    {
        var provider = Provider(Rows);

        MapGangPowerCheats.Cmd_disableLimits();
        // The maximum is exactly 999999 despite the 0.05 threshold, so the random spread is not
        // applied while limits are off.
        Assert.Equal((0, 999999, 999999), (provider.GetMinPower(2), provider.GetMaxPower(2, 0.05f), provider.GetBossMaxPower(2)));
        // A gang of five million is capped at the fake maximum in every fight kind.
        Assert.Equal(999999, Math.Min(5_000_000, provider.GetBossMaxPower(0)));
        Assert.Equal(999999, Math.Min(5_000_000, provider.GetMaxPower(0, 0.05f)));

        MapGangPowerCheats.Cmd_enableLimits();
        // The table values return without another initialisation, so the switch must not overwrite
        // the loaded rows.
        Assert.Equal((1200, 5000, 10000), (provider.GetMinPower(2), provider.GetMaxPower(2, 0f), provider.GetBossMaxPower(2)));
    }

    /// <summary>
    /// The table has three rows, so 3 is the first index past the end and -1 lies before the start.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_district_without_a_row_is_logged_and_left_uncapped(int mapId)
    {
        var provider = Provider(Rows);

        Assert.Equal(0, provider.GetMinPower(mapId));
        Assert.Equal(999999, provider.GetMaxPower(mapId, 0.05f));
        Assert.Equal(999999, provider.GetBossMaxPower(mapId));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[MapGangPowerDataProvider] No MapGangPower row for map " + mapId, StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_table_logs_and_caps_nothing()
    {
        // This fake has no table entry at all, unlike a table that merely lacks one district.
        var provider = TestServices.Bind(new MapGangPowerDataProvider(new FakeRemoteConfigs()));
        provider.DataInitialize();

        Assert.Equal(999999, provider.GetBossMaxPower(0));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[MapGangPowerDataProvider] MapGangPower table has no rows", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_table_has_an_ordered_row_for_every_district()
    {
        var content = new ContentRemoteConfigs();
        var maps = content.GetData<List<MapsData>>(ERemoteConfigs.Maps)!;
        var rows = content.GetData<List<MapGangPowerData>>(ERemoteConfigs.MapGangPower)!;

        Assert.Equal(maps.Count, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            // Look-ups go by position, so the shipped `MapId` has to equal the position, or the
            // table would read as if it meant another district.
            Assert.Equal(i, rows[i].MapId);
            // Together with the next check this keeps each row in the order 1 <= minimum <=
            // ordinary cap <= boss cap.
            Assert.InRange(rows[i].MinPower, 1, rows[i].MaxPower);
            Assert.True(rows[i].MaxPower <= rows[i].BossMaxPower, $"row {i}: the boss may be at least as strong as an ordinary gang");
            if (i > 0) Assert.True(rows[i].MaxPower > rows[i - 1].MaxPower, $"row {i}: later districts have stronger gangs");
        }
        var settings = File.ReadAllText(Path.Combine(Paths.ContentPath, "config", "RemoteConfigsSettings.json"));
        // The table must also be named in the settings file, as having its data in the content
        // folder does not show that it is listed there.
        Assert.Contains("\"MapGangPower\"", settings);
    }

    [Fact]
    public void The_installer_gives_one_instance_behind_both_interfaces()
    {
        var container = ProjectContext.Instance.Container;
        // The provider takes its remote configs through the constructor, so they must be bound
        // before it is resolved.
        container.Bind<IRemoteConfigs>().FromInstance(new FakeRemoteConfigs());
        var installer = new MapGangPowerInstaller();
        container.Inject(installer);
        installer.InstallBindings();

        var provider = container.Resolve<IMapGangPowerDataProvider>();

        // `Single` fails if a second initialiser is registered. Being the same object matters:
        // otherwise one instance would load the rows while another, still empty, answered the
        // queries.
        Assert.Same(provider, container.ResolveAll<IDataInitializable>().Single());
        Assert.Same(provider, MapGangPowerDataProvider.Instance);
    }
}
