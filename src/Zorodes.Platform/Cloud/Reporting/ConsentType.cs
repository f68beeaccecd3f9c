/*
 * Keys of the consent map; LocalCloudAnalytics.SetConsent writes their names as JSON keys, so
 * renaming one changes the log.
 */
namespace Zorodes.Platform.Cloud.Reporting;

public enum ConsentType
{
    AnalyticsStorage,
    AdStorage,
    AdUserData,
    AdPersonalization,
}
