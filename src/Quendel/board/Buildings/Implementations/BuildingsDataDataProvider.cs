/*
 * Turns the flat Buildings table into lookups by building id. DataInitialize fetches the rows from
 * the remote configs and passes them to LoadBuildingsData, which rebuilds the raw row list and the
 * three maps from nothing. AddRecord picks the record kind from the first letter of the id, and
 * the small range helpers below it turn Start and Max columns into stat containers. The getters
 * read whatever the last load left, so before the first load they find nothing.
 */
namespace Buildings.Implementations;

/// <summary>Parses the Buildings table once into kiosk, business and warehouse records keyed by tile id.</summary>
public sealed class BuildingsDataDataProvider(IRemoteConfigs? configs) : BoundService<BuildingsDataDataProvider>, IBuildingsDataProvider
{
    /// <summary>
    /// Holds each row that has an id, in table order, repeated ids included; the three maps hold
    /// one record per id.
    /// </summary>
    private List<BuildingsData> _rows = new();
    private Dictionary<string, KioskInfo> _kiosks = new();
    private Dictionary<string, BusinessInfo> _businesses = new();
    private Dictionary<string, WarehouseInfo> _warehouses = new();

    public IReadOnlyList<BuildingsData> Rows => _rows;

    public void DataInitialize()
    {
        // Missing configs and a missing table both give null here. The load still runs with that
        // null, so the provider ends up empty and the getters return null.
        var rows = configs?.GetData<List<BuildingsData>>(ERemoteConfigs.Buildings);
        if (rows is null) Log.Error("[BuildingsDataDataProvider] Buildings table has no rows");
        LoadBuildingsData(rows);
    }

    /// <summary>Builds the three maps; a repeated id keeps its first row so the building still has data.</summary>
    public void LoadBuildingsData(List<BuildingsData>? rows)
    {
        // New collections replace the old ones before the null check, so a reload drops earlier
        // data even when it brings no rows. A list taken from Rows earlier keeps its old content.
        _rows = new List<BuildingsData>();
        _kiosks = new Dictionary<string, KioskInfo>();
        _businesses = new Dictionary<string, BusinessInfo>();
        _warehouses = new Dictionary<string, WarehouseInfo>();
        if (rows is null) return;
        // Ids are compared ordinally, so T1 and t1 count as two different ids.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            if (row is null || string.IsNullOrEmpty(row.ID))
            {
                Log.Error("[BuildingsDataDataProvider] Skipped a Buildings row without an id");
                continue;
            }
            // Added before the duplicate check, so Rows also shows the repeated rows that get no
            // record.
            _rows.Add(row);
            // Add returns false for an id already met. With T1, T2, T1 the third row is logged and
            // skipped, and the map entry for T1 still comes from the first row.
            if (!seen.Add(row.ID))
            {
                Log.Error($"[BuildingsDataDataProvider] Building id {row.ID} is repeated; the first row is kept");
                continue;
            }
            AddRecord(row);
        }
    }

    /// <summary>
    /// Scans the rows in table order, so a repeated id gives its first row, the same one the maps
    /// were built from. Unlike the typed getters, a miss is logged as an error.
    /// </summary>
    public BuildingsData? GetBuildingsData(string buildingId)
    {
        foreach (var row in _rows)
            if (string.Equals(row.ID, buildingId, StringComparison.Ordinal)) return row;
        Log.Error("[BuildingsDataDataProvider]: Can't find building data for " + buildingId);
        return null;
    }

    /// <summary>
    /// A null id is tested first because a dictionary lookup throws on a null key. An unknown id,
    /// or the id of another kind of building, gives null without a log entry.
    /// </summary>
    public KioskInfo? GetKioskInfo(string id) => id is not null && _kiosks.TryGetValue(id, out var info) ? info : null;

    public BusinessInfo? GetBusinessInfo(string id) => id is not null && _businesses.TryGetValue(id, out var info) ? info : null;

    public WarehouseInfo? GetWarehouseInfo(string id) => id is not null && _warehouses.TryGetValue(id, out var info) ? info : null;

    /// <summary>
    /// Expects a non-empty id, which LoadBuildingsData has checked, since the first character is
    /// read without a test. The match is case-sensitive, and an id with any other first letter gets
    /// no record, though its row stays reachable through GetBuildingsData.
    /// </summary>
    private void AddRecord(BuildingsData row)
    {
        switch (row.ID[0])
        {
            case 'S':
                _warehouses[row.ID] = new WarehouseInfo
                {
                    ID = row.ID,
                    goods = (row.GoodsID ?? "").Split(',').ToList(),
                    bannerImageID = row.BannerImageID,
                };
                return;
            // Empty MobsterIDs are handled apart, because splitting an empty text would give a
            // list with one empty id. The text "a,b" gives two ids, and spaces around a comma
            // would stay in them.
            case 'T':
                _kiosks[row.ID] = new KioskInfo
                {
                    ID = row.ID,
                    goods = row.GoodsID ?? "",
                    GangPresetIds = string.IsNullOrEmpty(row.MobsterIDs) ? new List<string>() : row.MobsterIDs.Split(',').ToList(),
                    mobPowerFactor = row.MobPowerFactor,
                    cost = CurrencyContainer.RUB_USD(row.CostRUB, row.CostUSD),
                    stats = SimpleStats(row),
                    upgradableStats = UpgradableStats(row),
                    bannerImageID = row.BannerImageID,
                };
                return;
            case 'B':
                _businesses[row.ID] = new BusinessInfo
                {
                    ID = row.ID,
                    price = CurrencyContainer.RUB_USD(row.CostRUB, row.CostUSD),
                    stats = SimpleStats(row),
                    bannerImageID = row.BannerImageID,
                };
                return;
        }
    }

    /// <summary>
    /// Shared by kiosks and businesses. The three stats run over the row's Levels; Exp is a plain
    /// number, while Fee and UpgradePrice are rouble amounts.
    /// </summary>
    private static Dictionary<EStatType, StatContainerBase> SimpleStats(BuildingsData row) => new()
    {
        [EStatType.Exp] = IntRange(EStatType.Exp, row.StatExpStart, row.StatExpMax, row.Levels),
        [EStatType.Fee] = RubRange(EStatType.Fee, row.StatFeeRUBStart, row.StatFeeRUBMax, row.Levels),
        [EStatType.UpgradePrice] = RubRange(EStatType.UpgradePrice, row.StatUpgradePriceRUBStart, row.StatUpgradePriceRUBMax, row.Levels),
    };

    /// <summary>
    /// Kiosks only. Each stat pairs a value range with a price range over UpgradeLevels, and both
    /// ends of the price can mix roubles and dollars.
    /// </summary>
    private static Dictionary<EStatType, StatContainerBase> UpgradableStats(BuildingsData row) => new()
    {
        [EStatType.Capacity] = Upgradable(EStatType.Capacity, row.StatCapacityUpgStart, row.StatCapacityUpgMax, row.UpgradeLevels,
            CurrencyContainer.RUB_USD(row.StatCapacityUpgRUBStart, row.StatCapacityUpgUSDStart),
            CurrencyContainer.RUB_USD(row.StatCapacityUpgRUBMax, row.StatCapacityUpgUSDMax)),
        [EStatType.Sales] = Upgradable(EStatType.Sales, row.StatSalesUpgStart, row.StatSalesUpgMax, row.UpgradeLevels,
            CurrencyContainer.RUB_USD(row.StatSalesUpgRUBStart, row.StatSalesUpgUSDStart),
            CurrencyContainer.RUB_USD(row.StatSalesUpgRUBMax, row.StatSalesUpgUSDMax)),
    };

    /// <summary>
    /// Stores only the two ends and the level count; no value for a single level is worked out
    /// here.
    /// </summary>
    private static StatContainerBase IntRange(EStatType type, int start, int max, int levels) =>
        new StatContainerRange<int>(type) { range = new StatValueRange<int>(start, max), maxLevel = levels };

    private static StatContainerBase RubRange(EStatType type, int start, int max, int levels) =>
        new StatContainerRange<CurrencyContainer>(type)
        {
            range = new StatValueRange<CurrencyContainer>(CurrencyContainer.RUB(start), CurrencyContainer.RUB(max)),
            maxLevel = levels,
        };

    /// <summary>
    /// Differs from IntRange in also carrying the upgrade price at both ends of the range.
    /// </summary>
    private static StatContainerBase Upgradable(EStatType type, int start, int max, int levels, CurrencyContainer priceStart, CurrencyContainer priceMax) =>
        new StatContainerUpgradableRange<int>(type)
        {
            range = new StatValueRange<int>(start, max),
            maxLevel = levels,
            upgradePriceStart = priceStart,
            upgradePriceMax = priceMax,
        };
}
