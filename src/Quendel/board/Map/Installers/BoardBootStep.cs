namespace Map.Installers;

/// <summary>The board of the saved district, its storage prepared; the boot stops when the scene has no board.</summary>
public sealed class BoardBootStep(SceneManagement.Implementations.BoardScene? scene, IBoardHud hud, IMinigameHubController? minigameHub, IDistrictsStorage? districts)
    : BootStep(Id, BootStage.PostLoad, PlayerDataBootStep.Id)
{
    public const string Id = "board";

    public override Task<bool> Run(Game board, CancellationToken ct)
    {
        var map = board.map = scene?.Map ?? board.map;
        if (map is null)
        {
            Log.Error("Game: map is null!");
            return Task.FromResult(false);
        }
        map.Hud = hud;
        if (minigameHub is not null) map.Init(minigameHub);
        map.PrepareStorage(districts?.DistrictIndex ?? 0);
        Log.Info("[Game] PostLoad: board prepared");
        Component<DefenceManager>(board).Init();
        return Task.FromResult(true);
    }
}
