/*
 * Keeps the districts' power limits in a list where the map id is the index. DataInitialize fills
 * it from the remote configuration; before that, or for an id without a row, the getters answer
 * with open limits: 0 as the minimum, FakeMaxPower as a maximum. The getters also test one shared
 * switch first, so turning the limits off gives the same open answers without looking at the rows.
 */
namespace MapGangPower.Implementations;

/// <summary>Reads the MapGangPower table once and answers the power limits of each district's gangs.</summary>
public sealed class MapGangPowerDataProvider : IMapGangPowerDataProvider, IDataInitializable
{
    /// <summary>The maximum answered while the limits are off: no real gang reaches it.</summary>
    public const int FakeMaxPower = 999999;

    private static readonly ServiceForward<MapGangPowerDataProvider> _instance = new();

    private readonly IRemoteConfigs _remoteConfigs;
    private List<MapGangPowerData> _data = new();
    private bool _isLimitsEnabled;

    public MapGangPowerDataProvider(IRemoteConfigs remoteConfigs)
    {
        _remoteConfigs = remoteConfigs;
        _isLimitsEnabled = true;
    }

    public static MapGangPowerDataProvider? Instance
    {
        get
        {
            if (!_instance.HasValue) Log.Error("MaxGangPowerDataProvider Instance is not initialized");
            return _instance.ValueOrNull;
        }
    }

    /// <summary>
    /// Lets a caller test for the instance without the error that reading Instance logs when there
    /// is none.
    /// </summary>
    public static bool HasInstance => _instance.HasValue;

    public bool IsLimitsEnabled => _isLimitsEnabled;

    public int RowCount => _data.Count;

    public void DataInitialize()
    {
        var rows = _remoteConfigs.GetData<List<MapGangPowerData>>(ERemoteConfigs.MapGangPower);
        if (rows is null)
        {
            Log.Error("[MapGangPowerDataProvider] MapGangPower table has no rows; gangs are not capped");
            _data = new List<MapGangPowerData>();
            return;
        }
        _data = rows;
    }

    public void SetLimitsEnabled(bool isLimitsEnabled) => _isLimitsEnabled = isLimitsEnabled;

    public int GetMinPower(int mapId)
    {
        if (!_isLimitsEnabled) return 0;
        return TryGetRow(mapId, out var row) ? row.MinPower : 0;
    }

    /// <summary>
    /// With MaxPower 200 and a threshold of 0.1 the factor lies between 0.9 and 1.1, so the cap
    /// falls between about 180 and 220, its fraction cut off. The threshold's sign is ignored, and
    /// zero makes no random draw.
    /// </summary>
    public int GetMaxPower(int mapId, float randomThreshold)
    {
        if (!_isLimitsEnabled || !TryGetRow(mapId, out var row)) return FakeMaxPower;
        var threshold = Math.Abs(randomThreshold);
        var factor = 1f + (threshold > 0f ? MRandom.Range(-threshold, threshold) : 0f);
        return (int)(row.MaxPower * factor);
    }

    public int GetBossMaxPower(int mapId)
    {
        if (!_isLimitsEnabled || !TryGetRow(mapId, out var row)) return FakeMaxPower;
        return row.BossMaxPower;
    }

    // A district past the table's end is left uncapped rather than capped by a guess.
    private bool TryGetRow(int mapId, out MapGangPowerData row)
    {
        // A null entry in the list counts as missing too. On false the row is null, so callers
        // must check the result before using it.
        if (mapId >= 0 && mapId < _data.Count && _data[mapId] is { } found)
        {
            row = found;
            return true;
        }
        Log.Error($"[MapGangPowerDataProvider] No MapGangPower row for map {mapId}; the table has {_data.Count}");
        row = null!;
        return false;
    }
}
