/*
 * Holds the settings for AppMetricsSink.Activate, which refuses a blank ApiKey, writes the rest to
 * the sink's file beside a masked key, and applies UserProfileId when it is not null.
 */
namespace Zorodes.Platform.Analytics;

/// <summary>How the app-metrics SDK is activated.</summary>
public sealed record AppMetricsConfig(string ApiKey)
{
    public string? AppVersion { get; init; }
    public bool Logs { get; init; }
    public string? UserProfileId { get; init; }
    public bool FirstActivationAsUpdate { get; init; }
    public int AppBuildNumber { get; init; }
    public bool RevenueAutoTracking { get; init; } = true;
    public bool LocationTracking { get; init; }
    public bool CrashReporting { get; init; }
    public int? SessionTimeoutSeconds { get; init; }
}
