/// <summary>Kiosk upgrades.</summary>
public class EventTracker_UpgradeKioskTotal : EventTracker_UpgradeTile
{
    public override ETileType ETileType => ETileType.Trade;

    /// <summary>
    /// Each event adds 1 instead of storing the level.
    /// </summary>
    public override bool useUpgradeCount => true;
}
