/// <summary>Businesses bought.</summary>
public class EventTracker_BuyBusiness : EventTracker_BuyTile
{
    /// <summary>
    /// Narrows the purchase counting inherited from EventTracker_BuyTile to Business tiles.
    /// </summary>
    public override ETileType ETileType => ETileType.Business;
}
