/*
 * The answer paired with a ConsentType; LocalCloudAnalytics.SetConsent writes the member's name,
 * so renaming one changes the log.
 */
namespace Zorodes.Platform.Cloud.Reporting;

public enum ConsentStatus
{
    Denied,
    Granted,
}
