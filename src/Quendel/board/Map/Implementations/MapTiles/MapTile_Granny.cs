using Map.Data;

namespace Map.Implementations.MapTiles;

/// <summary>The granny tile; its roll rules come later.</summary>
public class MapTile_Granny : MapTile
{
    public override ETileType type => ETileType.Granny;

    public override TileData CreateTileDataInner() => new GrannyTileData();

    public class GrannyTileData : TileData
    {
        public bool HasRolled;
    }
}
