namespace IAP.Installers;

/// <summary>The store's connection; its catalogue may still be on its way when the boot goes on.</summary>
public sealed class StoreBootStep(IAPController? store) : BootStep(Id, BootStage.PreLoad, StartAssetsBootStep.Id)
{
    public const string Id = "store";

    public override async Task<bool> Run(Game board, CancellationToken ct)
    {
        if (store is not null) await store.Initialize();
        return true;
    }
}
