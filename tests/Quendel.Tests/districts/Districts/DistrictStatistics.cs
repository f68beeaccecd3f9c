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
        Tiles = new DistrictsTileDataController(TileStorage);
        Economy = new DistrictsEconomyController(EconomyStorage);
        Battles = new DistrictsBattleDataController(BattleStorage);
        Goods = new DistrictsGoodsDataController(GoodsStorage);
        Zorodes = new DistrictsZorodeDataController(ZorodeStorage, new Lazy<IZorodesStorage>(() => Cards));
        Stats = new DistrictsStatsController(StatsStorage);
        Completed = new DistrictsCompletedDataController(CompletedStorage);
        Legacy = new DataContainer
        {
            Links = new DataContainerLinks(null, null, Districts, [Economy, Battles, Zorodes, Tiles, Goods, Completed, Stats], null, null, null),
        };
    }

    public DistrictsStorage Districts { get; } = new();
    public ZorodesStorage Cards { get; } = new();
    public DistrictsTileStorage TileStorage { get; } = new();
    public DistrictsEconomyStorage EconomyStorage { get; } = new();
    public DistrictsBattleStorage BattleStorage { get; } = new();
    public DistrictsGoodsStorage GoodsStorage { get; } = new();
    public DistrictsZorodeStorage ZorodeStorage { get; } = new();
    public DistrictsStatsStorage StatsStorage { get; } = new();
    public DistrictsCompletedStorage CompletedStorage { get; } = new();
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
        return this;
    }
}
