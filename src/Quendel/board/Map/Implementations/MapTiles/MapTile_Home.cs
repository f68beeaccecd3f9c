using Map.Data;

namespace Map.Implementations.MapTiles;

/// <summary>The home tile; its upgrade rules come later.</summary>
public class MapTile_Home : MapTile
{
    public override ETileType type => ETileType.XATA;

    public override TileData CreateTileDataInner() => new HomeTileData();

    public class HomeTileData : TileData
    {
        public int UpgradeLevel = 1;
    }
}
