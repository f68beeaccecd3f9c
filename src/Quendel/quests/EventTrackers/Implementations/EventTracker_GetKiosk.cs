/// <summary>Kiosks gained by purchase or capture.</summary>
public class EventTracker_GetKiosk : EventTracker_Tile<PlayEvent_GetKiosk>
{
    public override ETileType ETileType => ETileType.Trade;

    protected override void Callback(PlayEvent_GetKiosk e)
    {
        if (e is not null && OnCallback(e.kioskID, 1, true)) base.Callback(e);
    }

    protected override int GetTileData(string tileID)
    {
        var record = TileRecord(tileID);
        // Both ways of gaining a kiosk add up: bought 2 times and claimed once gives 3.
        return record.bought + record.claimed;
    }

    /// <summary>
    /// Accepts every tile, since a bought kiosk counts as much as a captured one, unlike in
    /// EventTracker_ClaimKiosk.
    /// </summary>
    public override void RecountAfterCapture() => RecountHeld(static _ => true);
}
