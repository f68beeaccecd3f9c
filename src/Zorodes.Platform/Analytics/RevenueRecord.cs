namespace Zorodes.Platform.Analytics;

/// <summary>One revenue report: who paid, through which mediation, how much and how sure the amount is.</summary>
public sealed record RevenueRecord(string Source, string Currency, double Amount)
{
    public string? MediationNetwork { get; init; }

    public string? Precision { get; init; }

    public IReadOnlyDictionary<string, string>? Extra { get; init; }
}
