using Map.Data;

namespace Map.Implementations.MapTiles;

/// <summary>The warehouse tile; its trading rules come later.</summary>
public class MapTile_Warehouse : MapTile
{
    public override ETileType type => ETileType.Store;
}
