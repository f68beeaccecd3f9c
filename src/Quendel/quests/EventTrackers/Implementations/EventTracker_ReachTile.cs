/// <summary>Stops on tiles.</summary>
public class EventTracker_ReachTile : EventTracker_Tile<PlayEvent_ReachTile>
{
    protected override void Callback(PlayEvent_ReachTile e)
    {
        // One stop adds 1; base.Callback runs only if the shared tile counting accepted the tile.
        if (e is not null && OnCallback(e.tileID, 1, true)) base.Callback(e);
    }

    protected override int GetTileData(string tileID) => TileRecord(tileID).reachCount;
}
