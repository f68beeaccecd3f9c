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
            Log.Warning("[LocalAdNetworkSdk] Initialization failed: no network");
            return;
        }
        IsInitialized = true;
        Log.Info("[LocalAdNetworkSdk] Initialized");
    }
}
