namespace DistrictTiles.Models;

/// <summary>The saved tile records of every district the player has left, by district index.</summary>
public class DistrictsArchiveTileDataModel
{
    public string Version = "1.36.0";
    public Dictionary<int, DistrictTilesModel> TileDatas = new();
}
