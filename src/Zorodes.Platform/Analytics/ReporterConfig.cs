namespace Zorodes.Platform.Analytics;

/// <summary>How one named reporter of the app-metrics SDK is activated.</summary>
public sealed record ReporterConfig(string ApiKey)
{
    public bool Logs { get; init; }
    public string? UserProfileId { get; init; }
}
