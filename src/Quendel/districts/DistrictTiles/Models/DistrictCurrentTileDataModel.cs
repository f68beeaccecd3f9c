using DistrictTiles.Data;

namespace DistrictTiles.Models;

/// <summary>The saved tile records of the loaded district.</summary>
public class DistrictCurrentTileDataModel
{
    public string Version = "1.36.0";

    // Null until the first board load picks a district.
    public DistrictTilesModel? TilesData;
}
