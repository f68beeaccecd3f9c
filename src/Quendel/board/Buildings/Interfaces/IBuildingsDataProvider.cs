namespace Buildings.Interfaces;

/// <summary>The Buildings table as kiosk, business and warehouse records keyed by tile id.</summary>
public interface IBuildingsDataProvider : IDataInitializable
{
    /// <summary>The first raw row of that id, or null (logged).</summary>
    BuildingsData? GetBuildingsData(string buildingId);

    KioskInfo? GetKioskInfo(string id);

    BusinessInfo? GetBusinessInfo(string id);

    WarehouseInfo? GetWarehouseInfo(string id);
}
