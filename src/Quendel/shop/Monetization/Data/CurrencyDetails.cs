namespace Monetization.Data;

/// <summary>What analytics learn about one balance change; texts may be null.</summary>
public class CurrencyDetails
{
    public string? GetSpent;
    public string? MechanicName;
    public string? MechanicDetail;
    public string? ObjectName;
}
