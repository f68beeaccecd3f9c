/*
 * Adds up what happens to each tile of a district, with one MapTileData of counters per tile id.
 * Each event becomes an increment with just the affected fields set, Record rejects a missing id,
 * and AddTileData adds the increment to the stored counters. Queries by type filter the district's
 * map through Passes. The Sum variants combine the districts by adding, by taking the highest
 * level or by merging maps.
 */
namespace Districts.Implementations;

/// <summary>Records the board's tile events into the current district and answers tile counter queries.</summary>
public sealed class DistrictsTileDataController(IDistrictsTileStorage districtsStorage) : DistrictsDataController<IDistrictsTileStorage>(districtsStorage), IDistrictsTileDataController
{
    private const string Tag = "[" + nameof(DistrictsTileDataController) + "]";

    private static readonly ServiceForward<DistrictsTileDataController> _instance = new();

    public static IDistrictsTileDataController? Instance => _instance.ValueOrNull;

    protected override void Subscribe(int districtIndex)
    {
        MEvent.Subscribe<PlayEvent_BuyTile>(this, e => Record(districtIndex, e.tileID, new MapTileData { bought = 1 }));
        // An upgrade raises both level and upgradeCount, while claiming a kiosk raises level
        // alone, so the two can differ: one claim and two upgrades of the same id add 3 to level
        // and 2 to upgradeCount.
        MEvent.Subscribe<PlayEvent_UpgradeTile>(this, e => Record(districtIndex, e.tileID, new MapTileData { level = 1, upgradeCount = 1 }));
        MEvent.Subscribe<PlayEvent_ClaimKiosk>(this, e => Record(districtIndex, e.kioskID, new MapTileData { claimed = 1, level = 1 }));
        MEvent.Subscribe<PlayEvent_ReclaimKiosk>(this, e => Record(districtIndex, e.kioskID, new MapTileData { reclaimCount = 1 }));
        MEvent.Subscribe<PlayEvent_PassTile>(this, e => Record(districtIndex, e.tileID, new MapTileData { passCount = 1 }));
        MEvent.Subscribe<PlayEvent_ReachTile>(this, e => Record(districtIndex, e.tileID, new MapTileData { reachCount = 1 }));
    }

    public MapTileData GetAllTileDataSum(ETileType type) => Sum(default, d => GetAllTileData(d, type), static (a, b) => a + b);

    public MapTileData GetTileDataSum(string tileID) => Sum(default, d => GetTileData(d, tileID), static (a, b) => a + b);

    /// <summary>
    /// Despite the name nothing is added: levels 2, 5 and 3 in three districts give 5, and the
    /// result is at least 0.
    /// </summary>
    public int GetMaxTileLevelSum(ETileType type) => Sum(0, d => GetMaxTileLevel(d, type), Math.Max);

    public Dictionary<string, MapTileData> GetTileDataDictSum(ETileType type)
    {
        var result = new Dictionary<string, MapTileData>();
        // An id found in several districts keeps the data of the first one in record order; TryAdd
        // ignores the later ones.
        foreach (var district in _districtsStorage.DataIndexes)
        foreach (var (id, data) in GetTileDataDict(district, type))
            result.TryAdd(id, data);
        return result;
    }

    public void AddTileData(int districtIndex, string tileID, MapTileData data)
    {
        var current = _districtsStorage.GetTileData(districtIndex, tileID);
        _districtsStorage.SetTileData(districtIndex, tileID, current + data);
    }

    public MapTileData GetTileData(int districtIndex, string tileID) =>
        ContainsData(districtIndex) ? _districtsStorage.GetTileData(districtIndex, tileID) : default;

    public MapTileData GetAllTileData(int districtIndex, ETileType type)
    {
        var result = default(MapTileData);
        if (!ContainsData(districtIndex)) return result;
        foreach (var (id, data) in _districtsStorage.GetTileDataDict(districtIndex))
            if (Passes(id, type)) result += data;
        return result;
    }

    /// <summary>
    /// Builds a new dictionary on each call, so a caller can add or remove entries without touching
    /// the saved map.
    /// </summary>
    public Dictionary<string, MapTileData> GetTileDataDict(int districtIndex, ETileType type)
    {
        var result = new Dictionary<string, MapTileData>();
        if (!ContainsData(districtIndex)) return result;
        foreach (var (id, data) in _districtsStorage.GetTileDataDict(districtIndex))
            if (Passes(id, type)) result[id] = data;
        return result;
    }

    public int GetMaxTileLevel(int districtIndex, ETileType type)
    {
        if (!ContainsData(districtIndex)) return 0;
        var max = 0;
        var any = false;
        foreach (var (id, data) in _districtsStorage.GetTileDataDict(districtIndex))
        {
            if (!Passes(id, type)) continue;
            // The first match replaces the starting 0 instead of competing with it, so levels -2
            // and -1 give -1; 0 is left for the case where no tile matches.
            max = any ? Math.Max(max, data.level) : data.level;
            any = true;
        }
        return max;
    }

    private void Record(int districtIndex, string? tileID, MapTileData increment)
    {
        // A tile event without an id names no tile; counting it under a made-up key would mislead every query.
        if (string.IsNullOrEmpty(tileID))
        {
            Log.Error($"{Tag} A tile event without a tile id was not counted");
            return;
        }
        AddTileData(districtIndex, tileID, increment);
    }

    /// <summary>
    /// ETileType.Empty switches the type filter off and lets every id through. For any other type
    /// an empty id fails before GetTileType is asked to read it.
    /// </summary>
    private static bool Passes(string tileID, ETileType type) =>
        type == ETileType.Empty || tileID.Length > 0 && MapTile.GetTileType(tileID) == type;
}
