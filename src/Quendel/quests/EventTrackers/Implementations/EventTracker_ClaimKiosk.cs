using Map.Data;

/// <summary>Kiosks captured.</summary>
public class EventTracker_ClaimKiosk : EventTracker_Tile<PlayEvent_ClaimKiosk>
{
    public override ETileType ETileType => ETileType.Trade;

    protected override void Callback(PlayEvent_ClaimKiosk e)
    {
        if (e is not null && OnCallback(e.kioskID, 1, true)) base.Callback(e);
    }

    protected override int GetTileData(string tileID) => TileRecord(tileID).claimed;
}
