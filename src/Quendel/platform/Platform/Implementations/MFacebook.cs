using Zorodes.Engine;
using Zorodes.Platform.Analytics;

namespace Platform.Implementations;

/// <summary>Starts the social SDK, or reports an app activation when it is already running.</summary>
public sealed class MFacebook
{
    private readonly ISocialSdk _sdk;

    public MFacebook(ISocialSdk sdk) => _sdk = sdk;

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
            else Log.Error("Failed to Initialize the Facebook SDK");
        });
    }
}
