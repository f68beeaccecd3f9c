namespace Analytics.Data;

/// <summary>The analytics services' keys, from config/AnalyticsSettings.json; never written to the log.</summary>
public sealed class AnalyticsSettings
{
    public const string FileName = "AnalyticsSettings.json";

    public string AppMetricsApiKey = "";
    public string AttributionDevKey = "";
    public string AttributionAppId = "";
}
