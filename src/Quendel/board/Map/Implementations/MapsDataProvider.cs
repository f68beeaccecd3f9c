/*
 * Turns the Maps table into the tile ids and the shop modifier of each district map.
 * DataInitialize hands the configured rows to SetData, which rebuilds three collections together:
 * a dictionary from map id to tile ids, and two lists with the accepted ids and rows in table
 * order. The lookups read just these collections, so before a load they log an error and return
 * their fallback.
 */
namespace Map.Implementations;

/// <summary>Parses the Maps table once at start-up: map number n is the n-th row.</summary>
public sealed class MapsDataProvider(IRemoteConfigs configs) : BoundService<MapsDataProvider>, IMapsProvider
{
    private List<MapsData> _data = new();
    private IReadOnlyDictionary<string, IReadOnlyList<string>> _tileIdsMap = new Dictionary<string, IReadOnlyList<string>>();
    /// <summary>
    /// Runs in step with _data, so an index valid here is valid there too. Skipped rows take no
    /// number: rows A, blank, B give A number 0 and B number 1.
    /// </summary>
    private List<string> _mapKeys = new();

    public void DataInitialize() => SetData(configs.GetData<List<MapsData>>(ERemoteConfigs.Maps));

    /// <summary>Takes the parsed rows; bad rows are logged and skipped, a repeated id keeps its first row.</summary>
    public void SetData(List<MapsData>? rows)
    {
        _data = new List<MapsData>();
        var map = new Dictionary<string, IReadOnlyList<string>>();
        _mapKeys = new List<string>();
        if (rows is null)
        {
            Log.Error("[MapsDataProvider] Maps table has no rows");
        }
        else
        {
            foreach (var row in rows)
            {
                if (row is null || string.IsNullOrWhiteSpace(row.Id))
                {
                    Log.Error("[MapsDataProvider] Skipped a Maps row without an id");
                    continue;
                }
                if (map.ContainsKey(row.Id))
                {
                    Log.Error($"[MapsDataProvider] Map id {row.Id} is repeated; the first row is kept");
                    continue;
                }
                // Missing values give an empty list. Empty pieces are dropped but spaces are kept,
                // so "a,, b" yields "a" and " b".
                map[row.Id] = (row.Values ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
                _mapKeys.Add(row.Id);
                _data.Add(row);
            }
        }
        _tileIdsMap = map;
    }

    public IReadOnlyList<string>? GetMapTileData(string mapId)
    {
        if (_tileIdsMap.TryGetValue(mapId, out var ids)) return ids;
        Log.Error(string.Format("ID {0} not exist in {1}. Dictionary length: {2}. ConfigData: {3}",
            mapId, FormatMap(), _tileIdsMap.Count, _data.Count));
        return null;
    }

    public IReadOnlyList<string> GetMapTileData(int mapNumber)
    {
        if (mapNumber >= 0 && mapNumber < _mapKeys.Count) return GetMapTileData(_mapKeys[mapNumber]) ?? new List<string>();
        Log.Error(string.Format("Key {0} is not exist in {1}", mapNumber, nameof(MapsDataProvider)));
        return new List<string>();
    }

    public float GetMapTileIapModifier(int mapNumber)
    {
        // Checking _mapKeys also covers _data, because SetData adds to both or to neither.
        if (mapNumber >= 0 && mapNumber < _mapKeys.Count) return _data[mapNumber].IapProductsModifier;
        Log.Error(string.Format("Key {0} is not exist in {1}", mapNumber, nameof(MapsDataProvider)));
        return 1f;
    }

    public int GetMapsCount() => _data.Count;

    private string FormatMap() =>
        "{" + string.Join(", ", _tileIdsMap.Select(p => p.Key + ": [" + string.Join(",", p.Value) + "]")) + "}";
}
