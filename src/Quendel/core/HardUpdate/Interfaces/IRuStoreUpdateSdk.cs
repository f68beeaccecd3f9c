using Zorodes.Platform.Stores;

namespace HardUpdate.Interfaces;

/// <summary>What the RuStore in-app update flow offers: init, update info, the immediate flow and install-state news.</summary>
public interface IRuStoreUpdateSdk
{
    bool IsInitialized { get; }

    bool Init();

    void GetAppUpdateInfo(Action<RuStoreError?> onFailure, Action<AppUpdateInfo> onSuccess);

    void RegisterListener(IRuStoreInstallStateListener listener);

    void UnregisterListener(IRuStoreInstallStateListener listener);

    /// <summary>The success callback gets the activity result code; -1 means the player accepted.</summary>
    void StartUpdateFlow(string updateType, Action<RuStoreError?> onFailure, Action<int> onSuccess);
}
