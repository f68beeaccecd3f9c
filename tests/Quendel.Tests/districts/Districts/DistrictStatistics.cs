/*
 * Builds the district statistics for tests, with each controller working over its own storage. The
 * storages are created by property initializers, which run before the constructor body, so the
 * constructor can hand them to the controllers and then pass all the controllers to the legacy
 * service. A test calls Enter to choose the district, raises events, and reads the outcome through
 * a controller or directly from a storage.
 */
using Districts.Implementations;
using LegacySave.Implementations;
using ZorodeCards.Implementations;
using ZorodeCards.Interfaces;

namespace Quendel.Tests.Districts;

/// <summary>The seven statistics pairs over fresh storages, switched by the legacy container as the game does.</summary>
public sealed class DistrictStatistics
{
    public DistrictStatistics()
    {
        Tiles = TestServices.Bind(new DistrictsTileDataController(TileStorage));
        Economy = TestServices.Bind(new DistrictsEconomyController(EconomyStorage));
        Battles = TestServices.Bind(new DistrictsBattleDataController(BattleStorage));
        Goods = TestServices.Bind(new DistrictsGoodsDataController(GoodsStorage));
        // The cards are wrapped in a Lazy, so the controller asks for them on first use and not
        // while it is being built.
        Zorodes = TestServices.Bind(new DistrictsZorodeDataController(ZorodeStorage, new Lazy<IZorodesStorage>(() => Cards)));
        Stats = TestServices.Bind(new DistrictsStatsController(StatsStorage));
        Completed = TestServices.Bind(new DistrictsCompletedDataController(CompletedStorage));
        // The service is not kept in a property. It links the container's map switch to these
        // controllers through static state, so resetting the statics afterwards would leave Enter
        // without effect.
        TestServices.Bind(new LegacyDataService(null, null, Districts, [Economy, Battles, Zorodes, Tiles, Goods, Completed, Stats], null, null, null));
        Legacy = new DataContainer();
    }

    public DistrictsStorage Districts { get; } = TestServices.Bind(new DistrictsStorage());
    public ZorodesStorage Cards { get; } = TestServices.Bind(new ZorodesStorage());
    public DistrictsTileStorage TileStorage { get; } = TestServices.Bind(new DistrictsTileStorage());
    public DistrictsEconomyStorage EconomyStorage { get; } = TestServices.Bind(new DistrictsEconomyStorage());
    public DistrictsBattleStorage BattleStorage { get; } = TestServices.Bind(new DistrictsBattleStorage());
    public DistrictsGoodsStorage GoodsStorage { get; } = TestServices.Bind(new DistrictsGoodsStorage());
    public DistrictsZorodeStorage ZorodeStorage { get; } = TestServices.Bind(new DistrictsZorodeStorage());
    public DistrictsStatsStorage StatsStorage { get; } = TestServices.Bind(new DistrictsStatsStorage());
    public DistrictsCompletedStorage CompletedStorage { get; } = TestServices.Bind(new DistrictsCompletedStorage());
    public DistrictsTileDataController Tiles { get; }
    public DistrictsEconomyController Economy { get; }
    public DistrictsBattleDataController Battles { get; }
    public DistrictsGoodsDataController Goods { get; }
    public DistrictsZorodeDataController Zorodes { get; }
    public DistrictsStatsController Stats { get; }
    public DistrictsCompletedDataController Completed { get; }
    public DataContainer Legacy { get; }

    /// <summary>Moves every controller to <paramref name="district"/>, as a district change does.</summary>
    public DistrictStatistics Enter(int district)
    {
        Legacy.ChangeMap(district);
        // Returning the same instance lets a test chain several moves, as in
        // Enter(0).Enter(1).Enter(0).
        return this;
    }
}
