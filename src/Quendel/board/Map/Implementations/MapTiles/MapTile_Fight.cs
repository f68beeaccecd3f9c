using Map.Data;

namespace Map.Implementations.MapTiles;

/// <summary>The fight tile; its fight rules come later.</summary>
public class MapTile_Fight : MapTile
{
    public override ETileType type => ETileType.Fight;

    public override TileData CreateTileDataInner() => new FightTileData();

    public bool HasFought => GetData<FightTileData>(false).HasFought;

    public class FightTileData : TileData
    {
        public bool HasFought;
    }
}
