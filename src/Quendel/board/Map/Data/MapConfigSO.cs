namespace Map.Data;

/// <summary>Authored board layouts, one per district map, in map-number order.</summary>
public sealed class MapConfigSO
{
    public List<MapViewData> mapViewData = new();

    /// <summary>The layout at that position, or null (logged) when there is none.</summary>
    public MapViewData? GetViewData(int mapNumber)
    {
        if (mapNumber >= 0 && mapNumber < mapViewData.Count) return mapViewData[mapNumber];
        Log.Error($"[MapConfigSO] No map view data at index {mapNumber}; {mapViewData.Count} maps configured");
        return null;
    }

    /// <summary>The first layout with that map id, or null (logged) when there is none.</summary>
    public MapViewData? GetViewData(string mapId)
    {
        foreach (var data in mapViewData)
            if (data.mapID == mapId) return data;
        Log.Error($"[MapConfigSO] No map view data for map '{mapId}'");
        return null;
    }

    public List<MapViewData> GetAllMaps() => mapViewData;
}
