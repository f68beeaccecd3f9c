namespace Analytics.Interfaces;

/// <summary>Starts one analytics service.</summary>
public interface ISDKInitializer
{
    Task<bool> InitializeSDK(bool isDebug);
}
