using Map.Data;

namespace Map.Implementations.MapTiles;

/// <summary>A business the player can buy; its income rules come later.</summary>
public class MapTile_Business : MapTile
{
    public override ETileType type => ETileType.Business;

    public override bool drawable => true;

    public override void Init()
    {
        dontDraw = false;
        base.Init();
    }

    public override int Level() => GetData<BusinessTileData>(true).Level;

    public override TileData CreateTileDataInner() => new BusinessTileData();

    public class BusinessTileData : TileData
    {
        public int Level = 1;
    }
}
