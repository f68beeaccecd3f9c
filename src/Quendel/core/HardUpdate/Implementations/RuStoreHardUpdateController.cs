/*
 * Runs the store's update in steps: initialize the SDK, ask for update information, then start the
 * immediate flow while listening for install states. TryUpdate starts this without waiting for its
 * end, and the SDK's callbacks are turned into tasks that the routine awaits. The listener stays
 * registered after an accepted flow, so a download that fails later still reaches the update
 * message through OnStateUpdated.
 */
using Zorodes.Platform.Stores;

namespace HardUpdate.Implementations;

/// <summary>Drives RuStore's immediate in-app update; every store failure, or no update information, ends in the update message.</summary>
public sealed class RuStoreHardUpdateController(IRuStoreUpdateSdk sdk, HardUpdateMessage message) : IHardUpdateController, IRuStoreInstallStateListener
{
    public const string ImmediateUpdateType = "immediate";
    public const int ResultAccepted = -1;
    private const string Name = "RuStoreHardUpdateController";

    private readonly IRuStoreUpdateSdk _sdk = sdk;
    private readonly HardUpdateMessage _message = message;
    private bool _initialized;

    public void TryUpdate() => UpdateRoutine().Forget();

    public void OnStateUpdated(RuStoreInstallState state)
    {
        // Other states leave the listener registered, so a later failure is still heard.
        if (state is null || state.installStatus != RuStoreInstallState.FAILED) return;
        Log.Error(string.Format("[{0}]: Update download failed, error code: {1}", Name, state.installErrorCode));
        _sdk.UnregisterListener(this);
        ShowFallback();
    }

    private async Task UpdateRoutine()
    {
        if (!TryInitialize())
        {
            Log.Error("[RuStoreHardUpdateController]: SDK init failed");
            ShowFallback();
            return;
        }
        var info = await RequestUpdateInfo();
        // Without update information the store page is the only way on, so the message goes up.
        if (info is null)
        {
            ShowFallback();
            return;
        }
        // An answer other than Available ends the routine without a message; only failures and
        // missing information show one.
        if (info.Availability != UpdateAvailability.Available) return;
        if (!await RunImmediateUpdate()) ShowFallback();
    }

    private bool TryInitialize()
    {
        // The SDK's own state counts too, so one that is already initialized is not initialized
        // again.
        if (_initialized || _sdk.IsInitialized)
        {
            _initialized = true;
            return true;
        }
        try
        {
            // A false from Init is not final: IsInitialized is asked once more before giving up.
            if (_sdk.Init() || _sdk.IsInitialized)
            {
                _initialized = true;
                return true;
            }
            Log.Error("[RuStoreHardUpdateController]: Init returned false");
            return false;
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("[{0}]: Init exception: {1}", Name, ex));
            return false;
        }
    }

    private Task<AppUpdateInfo?> RequestUpdateInfo()
    {
        // Turns the two callbacks into one awaitable result, with null standing for an error;
        // TrySetResult ignores a second call instead of throwing.
        var result = new TaskCompletionSource<AppUpdateInfo?>();
        _sdk.GetAppUpdateInfo(
            error =>
            {
                LogError("GetAppUpdateInfo", error);
                result.TrySetResult(null);
            },
            info => result.TrySetResult(info));
        return result.Task;
    }

    private async Task<bool> RunImmediateUpdate()
    {
        if (await RequestUpdateInfo() is null) return false;
        // Registered before the flow starts, so states reported during it are heard; both failure
        // paths below remove it again.
        _sdk.RegisterListener(this);
        var done = new TaskCompletionSource<bool>();
        _sdk.StartUpdateFlow(ImmediateUpdateType,
            error =>
            {
                LogError("StartUpdateFlow", error);
                _sdk.UnregisterListener(this);
                done.TrySetResult(false);
            },
            resultCode =>
            {
                // Acceptance (-1) gives true and keeps the listener for the download that follows;
                // any other code, such as 0, removes it and gives false, which makes UpdateRoutine
                // show the message.
                if (resultCode == ResultAccepted)
                {
                    done.TrySetResult(true);
                    return;
                }
                _sdk.UnregisterListener(this);
                done.TrySetResult(false);
            });
        return await done.Task;
    }

    private void ShowFallback() => _message.Show(HardUpdateLinks.RuStorePage);

    private static void LogError(string stage, RuStoreError? error)
    {
        if (error is null) Log.Error("[RuStoreHardUpdateController]: " + stage + " unknown error");
        else Log.Error("[RuStoreHardUpdateController]: " + stage + " error: " + error.name + " - " + error.description);
    }
}
