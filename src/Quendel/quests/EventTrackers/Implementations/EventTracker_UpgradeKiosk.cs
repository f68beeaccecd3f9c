/// <summary>Kiosk levels.</summary>
public class EventTracker_UpgradeKiosk : EventTracker_UpgradeTile
{
    /// <summary>
    /// Limits the inherited level counting and catch-up to Trade tiles.
    /// </summary>
    public override ETileType ETileType => ETileType.Trade;
}
