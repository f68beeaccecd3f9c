/*
 * Simulates the social SDK's start-up and app activations with log lines and a counter. Init sets
 * IsInitialized only when no failure is forced and the network is reachable, and ActivateApp
 * counts only after that.
 */
using Zorodes.Engine;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Analytics;

/// <summary>The social SDK as log lines.</summary>
public sealed class LocalSocialSdk(StandInFaults faults, INetworkReachability network) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public void Init(Action? onInitComplete)
    {
        if (faults.FailSocialInit) Log.Warning("[LocalSocialSdk] Initialization failed");
        else if (!network.IsReachable) Log.Info("[LocalSocialSdk] Offline: nothing to connect to, so the SDK stays off");
        else
        {
            IsInitialized = true;
            Log.Info("[LocalSocialSdk] Initialized");
        }
        // Called on success, failure and offline alike, after the flag is settled, so the callback
        // can read the result.
        onInitComplete?.Invoke();
    }

    public void ActivateApp()
    {
        if (!IsInitialized)
        {
            Log.Warning("[LocalSocialSdk] ActivateApp before the SDK is initialized; ignored");
            return;
        }
        Activations++;
        Log.Info("[LocalSocialSdk] App activated");
    }
}
