/*
 * Keeps a map of tile counters per district, where reading and writing both go through the
 * district's record and a write replaces the tile's whole value.
 */
namespace Districts.Implementations;

/// <summary>The saved tile counters of every district.</summary>
public sealed class DistrictsTileStorage : DistrictsDataStorage<DistrictsTileStorage, DistrictsTileModel, DistrictsTileModel.Data>, IDistrictsTileStorage
{
    public IReadOnlyDictionary<string, MapTileData> GetTileDataDict(int districtIndex) => Record(districtIndex).TilesData;

    public MapTileData GetTileData(int districtIndex, string tileID) => Entry(Record(districtIndex).TilesData, tileID);

    public void SetTileData(int districtIndex, string tileID, MapTileData value)
    {
        Record(districtIndex).TilesData[tileID] = value;
        Save();
    }

    /// <summary>
    /// Fills in only a null map, so that the lookups above have one to work on.
    /// </summary>
    protected override void Repair(DistrictsTileModel.Data data) => data.TilesData ??= new Dictionary<string, MapTileData>();
}
