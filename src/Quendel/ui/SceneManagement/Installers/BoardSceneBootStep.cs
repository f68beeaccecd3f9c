namespace SceneManagement.Installers;

/// <summary>The board scene's hero, camera and world, and the district's tiles; the boot stops when one is missing.</summary>
public sealed class BoardSceneBootStep() : BootStep(Id, BootStage.PostLoad, QuestsBootStep.Id)
{
    public const string Id = "board scene";

    public override Task<bool> Run(Game board, CancellationToken ct)
    {
        if (!board.InitMainScene(true)) return Task.FromResult(false);
        Log.Info("[Game] PostLoad: board scene initialised");
        return Task.FromResult(true);
    }
}
