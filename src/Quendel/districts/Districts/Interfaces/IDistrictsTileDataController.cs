namespace Districts.Interfaces;

/// <summary>Tile passes, stops, purchases, claims, level, upgrades and reclaims per district; <c>Empty</c> means every kind.</summary>
public interface IDistrictsTileDataController : IDistrictsDataController
{
    MapTileData GetAllTileDataSum(ETileType type);

    MapTileData GetTileDataSum(string tileID);

    int GetMaxTileLevelSum(ETileType type);

    /// <summary>Every tile id of the kind once, with the counters of the first district in record order that has it.</summary>
    Dictionary<string, MapTileData> GetTileDataDictSum(ETileType type);

    void AddTileData(int districtIndex, string tileID, MapTileData data);

    MapTileData GetTileData(int districtIndex, string tileID);

    MapTileData GetAllTileData(int districtIndex, ETileType type);

    Dictionary<string, MapTileData> GetTileDataDict(int districtIndex, ETileType type);

    int GetMaxTileLevel(int districtIndex, ETileType type);
}
