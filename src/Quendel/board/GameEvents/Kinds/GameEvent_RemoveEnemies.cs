namespace GameEvents.Kinds;

/// <summary>Every captured kiosk is the player's again; no event screen.</summary>
public class GameEvent_RemoveEnemies : GameEventSO
{
    public override bool IsAvailable(GameEventInfoData info) => DefenceManager.inst?.IsAnyCapturedKiosk() ?? false;

    public override void OnStart(bool showWindow)
    {
        if (DefenceManager.inst is { } defence)
            foreach (var kiosk in defence.GetCapturedKiosks()) kiosk.ReclaimTile(animateStateChange: true, showWindow: false);
        base.OnStart(false);
    }
}
