namespace Taxi.Interfaces;

public interface ITaxiDataProvider : IDataInitializable
{
    /// <summary>The current district's row; false (with a warning) when it has none.</summary>
    bool TryGetTaxiData(out TaxiData data);
}
