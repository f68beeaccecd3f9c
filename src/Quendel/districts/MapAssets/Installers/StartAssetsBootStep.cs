namespace MapAssets.Installers;

/// <summary>The loading screen's progress and the asset groups every start needs, downloaded until they arrive.</summary>
public sealed class StartAssetsBootStep(LoadscreenController? loadscreen, IAddressablesMapLoadController? mapAssetLoad, IModalPopupController? modalPopup)
    : BootStep(Id, BootStage.PreLoad, ForcedUpdateBootStep.Id)
{
    public const string Id = "start assets";

    public override async Task<bool> Run(Game board, CancellationToken ct)
    {
        loadscreen?.ShowLoadingProgress();
        return mapAssetLoad is null || await StartupDownload.WithRetry(mapAssetLoad.CheckAndLoadStartAddressables, modalPopup, ct);
    }
}
