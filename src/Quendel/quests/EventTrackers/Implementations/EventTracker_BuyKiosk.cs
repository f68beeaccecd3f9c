/// <summary>Kiosks bought.</summary>
public class EventTracker_BuyKiosk : EventTracker_BuyTile
{
    /// <summary>
    /// Kiosks are the Trade tiles; Business tiles belong to EventTracker_BuyBusiness.
    /// </summary>
    public override ETileType ETileType => ETileType.Trade;
}
