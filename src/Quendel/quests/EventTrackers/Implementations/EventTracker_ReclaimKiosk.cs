/// <summary>Kiosks reclaimed.</summary>
public class EventTracker_ReclaimKiosk : EventTracker_Tile<PlayEvent_ReclaimKiosk>
{
    /// <summary>
    /// Makes OnCallback turn down named tiles of another kind, and limits the catch-up of the ""
    /// key to Trade records.
    /// </summary>
    public override ETileType ETileType => ETileType.Trade;

    protected override void Callback(PlayEvent_ReclaimKiosk e)
    {
        if (e is not null && OnCallback(e.kioskID, 1, true)) base.Callback(e);
    }

    protected override int GetTileData(string tileID) => TileRecord(tileID).reclaimCount;
}
