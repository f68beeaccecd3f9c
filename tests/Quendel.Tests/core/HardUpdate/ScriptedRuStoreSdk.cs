/*
 * Answers each update SDK call at once from public fields the test sets beforehand, and counts or
 * stores what it was asked. Info and flow requests invoke exactly one of their two callbacks
 * before returning, so a test can assert on the next line. Listeners are only collected here; a
 * test has to raise install state events on them itself.
 */
using HardUpdate.Data;
using HardUpdate.Interfaces;
using Zorodes.Platform.Stores;

namespace Quendel.Tests.HardUpdate;

/// <summary>A RuStore update SDK that answers as each test scripts it, at once.</summary>
public sealed class ScriptedRuStoreSdk : IRuStoreUpdateSdk
{
    public bool Initialized;
    /// <summary>
    /// Init returns this result without touching Initialized, so a script that wants IsInitialized
    /// to turn true must set that field, for instance inside this delegate.
    /// </summary>
    public Func<bool> OnInit = () => true;
    public RuStoreError? InfoError;
    public bool InfoFails;
    public UpdateAvailability Availability = UpdateAvailability.Available;

    /// <summary>Info requests after which the next one fails; -1 never.</summary>
    public int InfoFailsAfter = -1;
    public RuStoreError? FlowError;
    public bool FlowFails;
    public int FlowResult = -1;

    public int InitCalls;
    public int InfoRequests;
    public string? FlowType;
    public List<IRuStoreInstallStateListener> Listeners { get; } = new();

    public bool IsInitialized => Initialized;

    public bool Init()
    {
        InitCalls++;
        return OnInit();
    }

    public void GetAppUpdateInfo(Action<RuStoreError?> onFailure, Action<AppUpdateInfo> onSuccess)
    {
        InfoRequests++;
        // The counter is already raised, so InfoRequests - 1 is the number of earlier requests:
        // with InfoFailsAfter = 1 the first succeeds, the second fails and the third succeeds
        // again.
        if (InfoFails || InfoRequests - 1 == InfoFailsAfter) onFailure(InfoError);
        else onSuccess(new AppUpdateInfo(Availability, "1.39.0", 139));
    }

    public void RegisterListener(IRuStoreInstallStateListener listener) => Listeners.Add(listener);

    public void UnregisterListener(IRuStoreInstallStateListener listener) => Listeners.Remove(listener);

    public void StartUpdateFlow(string updateType, Action<RuStoreError?> onFailure, Action<int> onSuccess)
    {
        FlowType = updateType;
        if (FlowFails) onFailure(FlowError);
        else onSuccess(FlowResult);
    }
}
