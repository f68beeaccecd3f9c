/*
 * Receives a RuStoreInstallState; implementers are registered through IRuStoreUpdateSdk.
 */
namespace HardUpdate.Interfaces;

public interface IRuStoreInstallStateListener
{
    void OnStateUpdated(RuStoreInstallState state);
}
