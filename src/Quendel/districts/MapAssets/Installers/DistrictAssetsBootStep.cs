/*
 * Holds the boot sequence until the current map's missing groups have arrived and the store
 * reports ready.
 */
namespace MapAssets.Installers;

/// <summary>The district's own asset groups, downloaded until they arrive; then the store's catalogue.</summary>
public sealed class DistrictAssetsBootStep(IAddressablesMapLoadController? mapAssetLoad, IAPController? store, IModalPopupController? modalPopup)
    : BootStep(Id, BootStage.PostLoad, BoardBootStep.Id, StoreBootStep.Id)
{
    public const string Id = "district assets";

    public override async Task<bool> Run(Game board, CancellationToken ct)
    {
        // A false result ends the step before the store is waited for; without a map loader the
        // download is skipped.
        if (mapAssetLoad is not null && !await StartupDownload.WithRetry(mapAssetLoad.CheckAndLoadMissingsAddressables, modalPopup, ct)) return false;
        if (store is not null) await GameTask.WaitUntil(() => store.IsReady, ct);
        return true;
    }
}
