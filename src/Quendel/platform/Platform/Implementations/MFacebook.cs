using Zorodes.Platform.Analytics;
using Zorodes.Platform.Common;

namespace Platform.Implementations;

/// <summary>Starts the social SDK, or reports an app activation when it is already running.</summary>
public sealed class MFacebook(ISocialSdk sdk, INetworkReachability? network = null)
{
    public void Init()
    {
        if (sdk.IsInitialized)
        {
            sdk.ActivateApp();
            return;
        }
        sdk.Init(() =>
        {
            if (sdk.IsInitialized) sdk.ActivateApp();
            // Offline there is nothing to connect to; that is the normal state, not a failure.
            else if (network is { IsReachable: false }) Log.Info("[MFacebook] Offline: nothing to connect to, so the social SDK stays off");
            else Log.Error("[MFacebook] Failed to Initialize the Facebook SDK");
        });
    }
}
