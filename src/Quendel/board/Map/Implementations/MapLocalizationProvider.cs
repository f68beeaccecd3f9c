using Localization.Interfaces;
using Map.Data;
using Map.Interfaces;
using Zorodes.Engine.DI;

namespace Map.Implementations;

/// <summary>Turns the board's text keys into texts of the current language.</summary>
public sealed class MapLocalizationProvider : IMapLocalizationProvider
{
    public const string JailEscapeKey = "Main/jail.escape";
    public const string JailFailedKey = "Main/jail.failed";
    public const string WarehouseBuyPriceTextKey = "Main/warehouse.buy_price_text";
    public const string WarehouseSellPriceTextKey = "Main/warehouse.sell_price_text";
    public const string WarehouseNoGoodsKey = "Main/warehouse.no_goods";
    public const string WarehouseButtonBuyAllKey = "Main/warehouse.button.buy_all";
    public const string BusinessNameKey = "Buildings/business.name.";
    public const string TochkaNameKey = "Buildings/tochka.name.";
    public const string WarehouseNameKey = "Buildings/warehouse.name.";
    public const string TilePanelEnterKey = "Main/tile_panel.enter.";

    private static readonly ServiceForward<MapLocalizationProvider> _instance = new();

    private readonly ILocalization _localization;

    public MapLocalizationProvider(ILocalization localization)
    {
        _localization = localization;
    }

    public static MapLocalizationProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public void Initialize() { }

    public string JailEscapeLocalized() => _localization.Get(JailEscapeKey);
    public string JailFailedLocalized() => _localization.Get(JailFailedKey);
    public string WarehouseBuyPriceTextLocalized() => _localization.Get(WarehouseBuyPriceTextKey);
    public string WarehouseSellPriceTextLocalized() => _localization.Get(WarehouseSellPriceTextKey);
    public string WarehouseNoGoodsKeyLocalized() => _localization.Get(WarehouseNoGoodsKey);
    public string WarehouseButtonBuyAllLocalized() => _localization.Get(WarehouseButtonBuyAllKey);
    public string GetBusinessNameLocalized(string tileId) => _localization.Get(BusinessNameKey + tileId);
    public string GetTochkaNameLocalized(string tileId) => _localization.Get(TochkaNameKey + tileId);
    public string GetWarehouseNameLocalized(string tileId) => _localization.Get(WarehouseNameKey + tileId);
    public string GetTilePanelEnterLocalized(ETileType type) => _localization.Get(TilePanelEnterKey + type);
}
