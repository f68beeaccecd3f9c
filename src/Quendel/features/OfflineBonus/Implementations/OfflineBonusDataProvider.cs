/*
 * Holds the level bands in memory and picks one for a hero level. DataInitialize loads them
 * through Fill, and until then each look-up returns null, which the controller treats as no
 * income.
 */
namespace OfflineBonus.Implementations;

/// <summary>The OfflineBonus table's level bands, in table order.</summary>
public sealed class OfflineBonusDataProvider : IOfflineBonusDataProvider
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly List<OfflineBonusLevelConfigData> _rows = new();

    public OfflineBonusDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null) => _remoteConfigs = remoteConfigs;

    public IReadOnlyList<OfflineBonusLevelConfigData> Rows => _rows;

    public void DataInitialize() => Fill(_remoteConfigs?.GetData<List<OfflineBonusLevelConfigData>>(ERemoteConfigs.OfflineBonus));

    public void Fill(IEnumerable<OfflineBonusLevelConfigData?>? rows)
    {
        // Cleared first, so a second fill replaces the bands rather than appending to them.
        _rows.Clear();
        if (rows is not null)
            foreach (var row in rows)
                if (row is not null) _rows.Add(row);
        // No bands means no offline income at all; say so once rather than at every look-up.
        if (_rows.Count == 0) Log.Error("[OfflineBonusDataProvider] The OfflineBonus table is empty; no offline income is paid");
    }

    public OfflineBonusLevelConfigData? GetConfigForLevel(int playerLevel)
    {
        // Both ends are inclusive and the earliest match wins. With bands 1-5 and 6-10, level 12
        // falls through to 6-10, and so does level 0.
        foreach (var row in _rows)
            if (row.MinLevel <= playerLevel && playerLevel <= row.MaxLevel) return row;
        return _rows.Count > 0 ? _rows[^1] : null;
    }
}
