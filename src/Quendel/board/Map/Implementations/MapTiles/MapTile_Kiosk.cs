using Map.Data;

namespace Map.Implementations.MapTiles;

/// <summary>A kiosk the player can buy and defend; its goods and gang rules come later.</summary>
public class MapTile_Kiosk : MapTile
{
    public override ETileType type => ETileType.Trade;

    public override bool drawable => true;

    public override void Init()
    {
        dontDraw = false;
        base.Init();
    }

    public int GoodsCount => GetData<KioskTileData>(true).GoodsCount;

    public override TileData CreateTileDataInner() => new KioskTileData();

    public class KioskTileData : TileData
    {
        public int GoodsCount;
        public object? MobData;
    }
}
