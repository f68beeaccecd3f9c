using Zorodes.Engine;

namespace Zorodes.Platform.Ads;

public sealed class LocalAdNetworkSdk(StandInFaults faults) : IAdNetworkSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized) return;
        if (faults.Offline)
        {
            // Offline is a normal state; the SDK starts on a later online start.
            Log.Info("[LocalAdNetworkSdk] Offline: nothing to connect to, so the SDK stays off");
            return;
        }
        IsInitialized = true;
        Log.Info("[LocalAdNetworkSdk] Initialized");
    }
}
