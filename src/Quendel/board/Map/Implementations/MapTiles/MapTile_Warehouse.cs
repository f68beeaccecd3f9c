namespace Map.Implementations.MapTiles;

/// <summary>Where goods for the kiosks are bought; stopping on it shows its panel, whose tap opens the warehouse window.</summary>
public class MapTile_Warehouse : MapTile
{
    public const string WarehouseNamePrefix = "warehouse.name.";

    private readonly Action _openWindow;

    public MapTile_Warehouse() => _openWindow = OpenWindow;

    public override ETileType type => ETileType.Store;

    /// <summary>This warehouse's configuration row; null when the buildings table has none for its id.</summary>
    public WarehouseInfo? info { get; private set; }

    public string warehouseNameLocalized => WarehouseNamePrefix + tileID;

    public override void Init()
    {
        base.Init();
        info = BuildingsDataDataProvider.HasInstance ? BuildingsDataDataProvider.Instance!.GetWarehouseInfo(tileID) : null;
        if (info is null) Log.Warning($"[MapTile_Warehouse] No warehouse row for {tileID}");
        if (icon is not null && GetGoodSprite() is { } sprite) icon.sprite = sprite;
    }

    public override BannerImage GetBannerImage() => info is null ? BannerImage.None : new BannerImage(info.bannerImageID);

    /// <summary>The icon of the warehouse's first goods, its face on the board.</summary>
    public Sprite? GetGoodSprite()
    {
        if (info is not { goods.Count: > 0 }) return null;
        var goodID = info.goods[0];
        var good = GoodsController.HasInstance ? GoodsController.Instance!.GetGood(goodID) : null;
        if (good is null || VornDB.inst is null) return null;
        return VornDB.inst.GetGoodIconSprite(good.iconID, goodID);
    }

    public override void ShowTileUI(bool show)
    {
        if (show) Hud.DrawTilePanel(this, _openWindow);
        else Hud.ShowTilePanel(false);
    }

    /// <summary>The warehouse window with its data joins with the goods trade; until then the HUD's screen is shown as it is.</summary>
    public override void OpenWindow() => WarehouseWindow.Views.WarehouseWindowBuilder.Open(this);
}
