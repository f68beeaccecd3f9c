namespace FightRestart.Implementations;

/// <summary>What a restart advertisement buys: the lost kiosk accepts the player again this visit and its window reopens.</summary>
public sealed class FightRestartAdRewardBehavor : ICustomAdRewardBehaviour
{
    public void TakeReward()
    {
        var tile = Game.inst?.hero?.currentTile;
        if (tile is null)
        {
            Log.Warning("[FightRestartAdRewardBehavor] No tile under the hero; nothing to reopen");
            return;
        }
        tile.LockedForThisVisit = false;
        if (tile is MapTile_Kiosk kiosk) TileWindowsBuilder.OpenKioskWindow(kiosk);
        else Log.Warning($"[FightRestartAdRewardBehavor] {tile.tileID} is not a kiosk; no window to reopen");
    }
}
