/*
 * Answers update requests through callbacks rather than return values. An info request goes to the
 * injected IAppUpdateService, and its result or exception becomes one success or failure call.
 * Starting the update flow fails at once with FlowUnavailable. Listeners are kept in registration
 * order.
 */
using Zorodes.Platform.Stores;

namespace HardUpdate.Implementations;

/// <summary>The RuStore update flow over the local store stand-in: update info is real, the install screen does not exist here.</summary>
public sealed class RuStoreUpdateSdk(IAppUpdateService updates) : IRuStoreUpdateSdk
{
    public const string FlowUnavailable = "RuStoreUpdateFlowUnavailable";

    private readonly List<IRuStoreInstallStateListener> _listeners = new();

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<IRuStoreInstallStateListener> Listeners => _listeners;

    public bool Init()
    {
        IsInitialized = true;
        return true;
    }

    /// <summary>
    /// Returns without waiting for the check, so callers must take the outcome from the callbacks.
    /// </summary>
    public void GetAppUpdateInfo(Action<RuStoreError?> onFailure, Action<AppUpdateInfo> onSuccess) =>
        RequestInfo(onFailure, onSuccess).Forget();

    public void RegisterListener(IRuStoreInstallStateListener listener)
    {
        // Ignoring a repeat keeps one entry per listener, so a single UnregisterListener removes
        // it fully.
        if (!_listeners.Contains(listener)) _listeners.Add(listener);
    }

    public void UnregisterListener(IRuStoreInstallStateListener listener) => _listeners.Remove(listener);

    public void StartUpdateFlow(string updateType, Action<RuStoreError?> onFailure, Action<int> onSuccess)
    {
        // A desktop has no store install screen; saying so is better than pretending the player accepted.
        Log.Info("[RuStoreUpdateSdk] No " + updateType + " update flow on this platform");
        // Runs before StartUpdateFlow returns; onSuccess is never called.
        onFailure(new RuStoreError(FlowUnavailable, "The store's update screen is not available on this platform"));
    }

    private async Task RequestInfo(Action<RuStoreError?> onFailure, Action<AppUpdateInfo> onSuccess)
    {
        AppUpdateResult result;
        // Guards the service call alone, so an exception thrown inside onSuccess is not reported
        // as a failed check.
        try
        {
            result = await updates.CheckForUpdateAsync();
        }
        catch (Exception ex)
        {
            onFailure(new RuStoreError(ex.GetType().Name, ex.Message));
            return;
        }
        if (result.Ok) onSuccess(result.Info!);
        else onFailure(new RuStoreError(result.Error ?? "UNKNOWN", "The store could not report an update"));
    }
}
