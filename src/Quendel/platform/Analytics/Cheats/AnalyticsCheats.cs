/*
 * Writes one log line about the installation id and contacts no analytics service.
 */
namespace Analytics.Cheats;

/// <summary>Tester command of the analytics.</summary>
public static class AnalyticsCheats
{
    public static void Cmd_AnalyticsTest() => Log.Info("[AnalyticsCheats] The attribution service's installation id is not available on this platform");
}
