/*
 * Activates app metrics for a player, passes on outside attribution and hands out the reporter.
 */
namespace Analytics.Interfaces;

public interface IAppmetricaStateController
{
    void Setup(string userId, int sessionTimeout, bool isFirstSession);

    void AttributionInfoReceived(IDictionary<string, string> attributionInfoData);

    Zorodes.Platform.Analytics.IAnalyticsReporter GetReporter();
}
