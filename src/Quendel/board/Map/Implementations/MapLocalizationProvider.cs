/*
 * Maps each board text to its key and looks it up through the inherited Texts. Fixed texts use a
 * whole key, while names that depend on a tile or tile kind are built from a prefix ending in a
 * dot.
 */
namespace Map.Implementations;

/// <summary>Turns the board's text keys into texts of the current language.</summary>
public sealed class MapLocalizationProvider(ILocalization localization) : FeatureTexts<MapLocalizationProvider>(localization), IMapLocalizationProvider
{
    public const string JailEscapeKey = "Main/jail.escape";
    public const string JailFailedKey = "Main/jail.failed";
    public const string WarehouseBuyPriceTextKey = "Main/warehouse.buy_price_text";
    public const string WarehouseSellPriceTextKey = "Main/warehouse.sell_price_text";
    public const string WarehouseNoGoodsKey = "Main/warehouse.no_goods";
    public const string WarehouseButtonBuyAllKey = "Main/warehouse.button.buy_all";
    /// <summary>
    /// A prefix, not a whole key: the tile id is appended unchanged, so "B1" looks up
    /// "Buildings/business.name.B1".
    /// </summary>
    public const string BusinessNameKey = "Buildings/business.name.";
    public const string TochkaNameKey = "Buildings/tochka.name.";
    public const string WarehouseNameKey = "Buildings/warehouse.name.";
    public const string TilePanelEnterKey = "Main/tile_panel.enter.";

    public string JailEscapeLocalized() => Texts.Get(JailEscapeKey);
    public string JailFailedLocalized() => Texts.Get(JailFailedKey);
    public string WarehouseBuyPriceTextLocalized() => Texts.Get(WarehouseBuyPriceTextKey);
    public string WarehouseSellPriceTextLocalized() => Texts.Get(WarehouseSellPriceTextKey);
    public string WarehouseNoGoodsKeyLocalized() => Texts.Get(WarehouseNoGoodsKey);
    public string WarehouseButtonBuyAllLocalized() => Texts.Get(WarehouseButtonBuyAllKey);
    public string GetBusinessNameLocalized(string tileId) => Texts.Get(BusinessNameKey + tileId);
    public string GetTochkaNameLocalized(string tileId) => Texts.Get(TochkaNameKey + tileId);
    public string GetWarehouseNameLocalized(string tileId) => Texts.Get(WarehouseNameKey + tileId);
    /// <summary>
    /// The enum member's name becomes the end of the key: Trade looks up
    /// "Main/tile_panel.enter.Trade". Renaming a member of ETileType therefore also needs the text
    /// keys renamed.
    /// </summary>
    public string GetTilePanelEnterLocalized(ETileType type) => Texts.Get(TilePanelEnterKey + type);
}
