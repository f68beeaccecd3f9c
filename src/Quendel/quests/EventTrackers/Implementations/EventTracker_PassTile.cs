/// <summary>Passes over tiles; passing a listed tile stops the hero there.</summary>
public class EventTracker_PassTile : EventTracker_Tile<PlayEvent_PassTile>
{
    protected override void Callback(PlayEvent_PassTile e)
    {
        if (e is null) return;
        var id = e.tileID ?? "";
        // The length check keeps an event without an id from matching the "" key and stopping the
        // hero. A tile with its own key counts there only, not under "" as well.
        if (id.Length > 0 && data.tiles.TryGetValue(id, out var passes))
        {
            data.tiles[id] = passes + 1;
            Game.inst?.hero?.Stop();
        }
        else if (!AnyTile) return;
        else data.tiles[""] = data.tiles.GetValueOrDefault("") + 1;
        base.Callback(e);
    }

    protected override int GetTileData(string tileID) => TileRecord(tileID).passCount;
}
