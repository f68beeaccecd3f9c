namespace DistrictTiles.Data;

/// <summary>The saved tiles of one district, by tile number.</summary>
public sealed class DistrictTilesModel
{
    // A new model belongs to no district until one is set.
    public int DistrictIndex = int.MinValue;
    public Dictionary<int, TileData> Tiles = new();
}
