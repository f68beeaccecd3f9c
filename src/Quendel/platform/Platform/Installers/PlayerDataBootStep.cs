namespace Platform.Installers;

/// <summary>Waits for the player's data to settle (consent, sign-in, the cloud save), then counts the game's start.</summary>
public sealed class PlayerDataBootStep(IPlatformController? platform, IPlayerStatsStorage? stats) : BootStep(Id, BootStage.PostLoad)
{
    public const string Id = "player data";

    public override async Task<bool> Run(Game board, CancellationToken ct)
    {
        if (platform is not null)
        {
            if (board.waitForUserData) await GameTask.WaitUntil(() => platform.UserDataIsReady, ct);
            else Log.Info("[Game] Nobody can answer the player's consent here; the boot goes on without waiting for it");
        }
        stats?.SetStat(EPlayerStat.GameEntersCount, stats.GetIntStat(EPlayerStat.GameEntersCount) + 1);
        Log.Info("[Game] PostLoad: player data ready");
        return true;
    }
}
