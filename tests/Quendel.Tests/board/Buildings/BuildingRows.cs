/*
 * Builds minimal building rows and a provider loaded with them, so that a test states only the
 * values it depends on.
 */
using Buildings.Data;
using Buildings.Implementations;

namespace Quendel.Tests.Buildings;

/// <summary>Small Buildings rows for tests: a kiosk's capacity and sales fixed over its levels.</summary>
internal static class BuildingRows
{
    /// <summary>
    /// Start and maximum are equal, so a capacity of 10 stays 10 at each upgrade level.
    /// </summary>
    public static BuildingsData Kiosk(string id, string goods, int capacity = 10, int sales = 3, int bannerId = 0) => new()
    {
        ID = id,
        GoodsID = goods,
        Levels = 3,
        UpgradeLevels = 2,
        StatCapacityUpgStart = capacity,
        StatCapacityUpgMax = capacity,
        StatSalesUpgStart = sales,
        StatSalesUpgMax = sales,
        BannerImageID = bannerId,
    };

    public static BuildingsData Row(string id) => new() { ID = id, Levels = 3, UpgradeLevels = 2 };

    /// <summary>
    /// Loads the rows directly, without remote configs; null rows are passed on to the loader.
    /// </summary>
    public static BuildingsDataDataProvider Provider(params BuildingsData?[] rows)
    {
        var provider = TestServices.Bind(new BuildingsDataDataProvider(null));
        provider.LoadBuildingsData(rows.ToList()!);
        return provider;
    }
}
