namespace Taxi.Data;

/// <summary>One district's taxi settings from the Taxi table.</summary>
public sealed class TaxiData
{
    public int DistrictId;
    public int UnlockQuestsPercent;
    public int CostValue;
    public int Limit;
    public int RidesRestore;
    public int TimeRestore;
    public int RestoreCost;
}
