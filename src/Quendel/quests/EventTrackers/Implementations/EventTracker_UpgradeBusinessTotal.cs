/// <summary>Business upgrades.</summary>
public class EventTracker_UpgradeBusinessTotal : EventTracker_UpgradeTile
{
    public override ETileType ETileType => ETileType.Business;

    /// <summary>
    /// Each accepted event now adds 1, whatever level it carries.
    /// </summary>
    public override bool useUpgradeCount => true;
}
