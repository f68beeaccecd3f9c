/// <summary>Tile purchases; the kiosk and business goals narrow the kind.</summary>
public abstract class EventTracker_BuyTile : EventTracker_Tile<PlayEvent_BuyTile>
{
    protected override void Callback(PlayEvent_BuyTile e)
    {
        if (e is not null && OnCallback(e.tileID, 1, true)) base.Callback(e);
    }

    protected override int GetTileData(string tileID) => TileRecord(tileID).bought;
}
