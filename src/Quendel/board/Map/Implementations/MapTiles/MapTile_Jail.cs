using Map.Data;

namespace Map.Implementations.MapTiles;

/// <summary>The jail tile; its escape rules come later.</summary>
public class MapTile_Jail : MapTile
{
    public override ETileType type => ETileType.Jail;

    public override TileData CreateTileDataInner() => new JailTileData();

    public class JailTileData : TileData
    {
        public bool HasEscaped;
        public int DiceRolls;
    }
}
