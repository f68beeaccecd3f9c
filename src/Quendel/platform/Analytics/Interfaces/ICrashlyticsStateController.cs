/*
 * Ties crash reports to the player's account id.
 */
namespace Analytics.Interfaces;

public interface ICrashlyticsStateController
{
    void SetupCrashlytics(string accountID);
}
