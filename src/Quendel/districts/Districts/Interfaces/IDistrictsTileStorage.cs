namespace Districts.Interfaces;

/// <summary>Per district, the counters of every tile id.</summary>
public interface IDistrictsTileStorage : IDistrictsDataStorage
{
    /// <summary>The district's live map.</summary>
    IReadOnlyDictionary<string, MapTileData> GetTileDataDict(int districtIndex);

    /// <summary>The tile's counters; a tile without an entry gets a zero one first, saved.</summary>
    MapTileData GetTileData(int districtIndex, string tileID);

    void SetTileData(int districtIndex, string tileID, MapTileData value);
}
