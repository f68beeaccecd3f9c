namespace Districts.Models;

/// <summary>Per district, the counters of every tile id.</summary>
public class DistrictsTileModel : DistrictsDataModel<DistrictsTileModel.Data>
{
    public class Data
    {
        public Dictionary<string, MapTileData> TilesData = new();
    }
}
