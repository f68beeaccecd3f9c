/*
 * Supplies the board's display texts: jail and warehouse wordings take no argument, place names
 * depend on a tile id, and the panel's enter text on the tile kind.
 */
namespace Map.Interfaces;

/// <summary>The board's fixed texts.</summary>
public interface IMapLocalizationProvider : ILocalizationProvider
{
    string JailEscapeLocalized();
    string JailFailedLocalized();
    string WarehouseBuyPriceTextLocalized();
    string WarehouseSellPriceTextLocalized();
    string WarehouseNoGoodsKeyLocalized();
    string WarehouseButtonBuyAllLocalized();
    string GetBusinessNameLocalized(string tileId);
    string GetTochkaNameLocalized(string tileId);
    string GetWarehouseNameLocalized(string tileId);
    string GetTilePanelEnterLocalized(ETileType type);
}
