using FightData = Fight.Implementations.FightData;

namespace FightRestart.Implementations;

/// <summary>When the end of a fight offers the second chance: a lost, non-boss fight for a kiosk not yet taken, with an ad ready.</summary>
public static class FightRestartOffer
{
    public static bool ShouldOffer(FightData fightData, MapTile? tile, IAdsNetwork? network) =>
        fightData.result == EFightResult.Defeat
        && tile is MapTile_Kiosk { State: not ETileState.Captured }
        && fightData.mobData?.type != EFightType.Bossfight
        && network?.IsLoaded(AdType.Reward) == true;

    /// <summary>Offers the restart when it applies; true when the player took it and the ad paid out.</summary>
    public static async Task<bool> TryRestart(FightData fightData, IFightRestartController? restart)
    {
        if (!ShouldOffer(fightData, Game.inst?.hero?.currentTile, AdManager.inst?.Network)) return false;
        return restart is not null && await restart.RequestRestart();
    }
}
