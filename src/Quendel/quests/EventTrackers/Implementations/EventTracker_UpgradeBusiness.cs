/// <summary>Business levels.</summary>
public class EventTracker_UpgradeBusiness : EventTracker_UpgradeTile
{
    /// <summary>
    /// Limits the inherited level counting and its catch-up to Business tiles.
    /// </summary>
    public override ETileType ETileType => ETileType.Business;
}
