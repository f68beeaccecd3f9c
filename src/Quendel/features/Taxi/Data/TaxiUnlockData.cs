namespace Taxi.Data;

/// <summary>The Taxi table read for its unlock condition; only the first row counts.</summary>
public sealed class TaxiUnlockData
{
    public string UnlockTaxiConditionId = "";
}
