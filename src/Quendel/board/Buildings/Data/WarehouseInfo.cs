namespace Buildings.Data;

/// <summary>A warehouse's configuration: the goods it sells.</summary>
public sealed class WarehouseInfo
{
    public string ID = "";
    public int bannerImageID;
    public List<string> goods = new();

    public string nameLocalized => "warehouse.name." + ID;
}
