namespace TileTrade.Interfaces;

/// <summary>Buying, upgrading and stocking of board tiles; the tile windows call it and only draw.</summary>
public interface ITileTradeController
{
    /// <summary>Pays the kiosk's cost and buys it with its experience; true when bought.</summary>
    Task<bool> BuyKiosk(MapTile_Kiosk? kiosk);

    /// <summary>Sets a paid upgrade row's new level, with its sound, experience and events.</summary>
    void UpgradeKioskStat(MapTile_Kiosk kiosk, EStatType stat, int newLevel, SoundReference? upgradeSound);

    /// <summary>The level an upgrade row starts from: the stored one, at least 1, written back to the tile.</summary>
    int UpgradeRowLevel(MapTile_Kiosk kiosk, EStatType stat);

    /// <summary>Pays a tile stat row's next level; false, with the not-enough offer shown, when short.</summary>
    bool PayStatUpgrade(CurrencyContainer price, StatContainerBase? statBase, int level);

    /// <summary>Pays the business's price and buys it with its experience; true when bought.</summary>
    Task<bool> BuyBusiness(MapTile_Business? business);

    /// <summary>Pays and raises the business one level; false when refused or at the maximum.</summary>
    bool UpgradeBusiness(MapTile_Business? business);

    /// <summary>One unit of goods from the warehouse into <paramref name="kiosk"/>.</summary>
    StockResult StockKiosk(MapTile_Kiosk kiosk, out int spent);

    /// <summary>One unit into every kiosk of <paramref name="rows"/> with space, charged as one total.</summary>
    StockResult StockAll(IReadOnlyList<MapTile_Kiosk> rows, IReadOnlyList<string> goods, CurrencyContainer total, out int bought, out int spent);
}
