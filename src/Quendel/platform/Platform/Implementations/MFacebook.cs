using Zorodes.Platform.Analytics;
using Zorodes.Platform.Common;

namespace Platform.Implementations;

/// <summary>Starts the social SDK, or reports an app activation when it is already running.</summary>
public sealed class MFacebook
{
    private readonly ISocialSdk _sdk;
    private readonly INetworkReachability? _network;

    public MFacebook(ISocialSdk sdk, INetworkReachability? network = null)
    {
        _sdk = sdk;
        _network = network;
    }

    public void Init()
    {
        if (_sdk.IsInitialized)
        {
            _sdk.ActivateApp();
            return;
        }
        _sdk.Init(() =>
        {
            if (_sdk.IsInitialized) _sdk.ActivateApp();
            // Offline there is nothing to connect to; that is the normal state, not a failure.
            else if (_network is { IsReachable: false }) Log.Info("[MFacebook] Offline: nothing to connect to, so the social SDK stays off");
            else Log.Error("[MFacebook] Failed to Initialize the Facebook SDK");
        });
    }
}
