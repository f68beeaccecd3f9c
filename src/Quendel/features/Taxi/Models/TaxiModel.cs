namespace Taxi.Models;

/// <summary>The saved taxi: one record per district, in the order they were first written.</summary>
public sealed class TaxiModel
{
    public string Version = "1.0.0";
    public List<TaxiDistrictSave> DistrictsSaves = new();
}
