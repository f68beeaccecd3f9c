namespace DistrictTiles.Models;

/// <summary>The saved tile records of the loaded district.</summary>
public class DistrictCurrentTileDataModel
{
    public string Version = "1.36.0";

    // Belongs to no district until the first board load picks one; never null, so a null in a file is a lost board.
    public DistrictTilesModel? TilesData = new();
}
