namespace HardUpdate.Installers;

/// <summary>A build the store says is too old stops the boot here and hands the screen to the update flow.</summary>
public sealed class ForcedUpdateBootStep(IHardUpdateChecker? checker, IHardUpdateController? controller)
    : BootStep(Id, BootStage.PreLoad, LanguageBootStep.Id)
{
    public const string Id = "forced update";

    public override Task<bool> Run(Game board, CancellationToken ct)
    {
        if (checker is null || !checker.CheckHardUpdateEnabled()) return Task.FromResult(true);
        // The update flow owns the screen from here; the boot stays in PreLoad.
        Log.Info("[Game] Forced update required; the boot stops here");
        controller?.TryUpdate();
        return Task.FromResult(false);
    }
}
