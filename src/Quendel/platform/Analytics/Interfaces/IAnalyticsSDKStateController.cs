namespace Analytics.Interfaces;

/// <summary>Starts the analytics services after consent and tells them who the player is.</summary>
public interface IAnalyticsSDKStateController
{
    Task InitializeAll(bool isDebug);

    Task SetupUserDetails(string userId);
}
