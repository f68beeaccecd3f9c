/*
 * Holds the raw columns of one table row, which BuildingsDataDataProvider turns into typed kiosk,
 * business and warehouse records. Columns ending in Start and Max are the two ends of a range over
 * Levels, or over UpgradeLevels where the name contains Upg.
 */
namespace Buildings.Data;

/// <summary>One row of the Buildings table; a kiosk, business or warehouse by the id's first letter.</summary>
public sealed class BuildingsData
{
    public string ID = "";
    /// <summary>
    /// A kiosk record keeps this text whole, while a warehouse record splits it at its commas.
    /// </summary>
    public string GoodsID = "";
    public string MobsterIDs = "";
    public float MobPower;
    public float MobPowerFactor = 1f;
    public int CostRUB;
    public int CostUSD;
    public int Levels = 1;
    public int StatExpStart;
    public int StatExpMax;
    public int StatFeeRUBStart;
    public int StatFeeRUBMax;
    public int StatFeeUSDStart;
    public int StatFeeUSDMax;
    public int StatUpgradePriceRUBStart;
    public int StatUpgradePriceRUBMax;
    public int StatUpgradePriceUSDStart;
    public int StatUpgradePriceUSDMax;
    public int UpgradeLevels = 1;
    public int StatCapacityUpgStart;
    public int StatCapacityUpgMax;
    public int StatSalesUpgStart;
    public int StatSalesUpgMax;
    public int StatCapacityUpgRUBStart;
    public int StatCapacityUpgRUBMax;
    public int StatCapacityUpgUSDStart;
    public int StatCapacityUpgUSDMax;
    public int StatSalesUpgRUBStart;
    public int StatSalesUpgRUBMax;
    public int StatSalesUpgUSDStart;
    public int StatSalesUpgUSDMax;
    public int BannerImageID;
}
