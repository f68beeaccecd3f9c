/// <summary>
/// Goals over board tiles. The item is empty (any tile, one entry under ""), a whole number N (count mode: any N
/// different tiles, filled by the first that count) or a list of tile ids.
/// </summary>
public abstract class EventTracker_Tile<T> : BaseEventTracker<T, EventTracker_Tile<T>.Data> where T : PlayEvent
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<string, int> tiles = new();
    }

    protected int tileCount = -1;

    /// <summary>The tile kind that counts; Empty means any.</summary>
    public virtual ETileType ETileType => ETileType.Empty;

    /// <summary>An empty item: every tile of the kind counts.</summary>
    protected bool AnyTile { get; private set; }

    protected override void OnInit()
    {
        data.tiles = new Dictionary<string, int>();
        tileCount = -1;
        var compact = EventTrackerItems.Compact(info.item);
        AnyTile = compact.Length == 0;
        if (AnyTile) data.tiles[""] = 0;
        else if (EventTrackerItems.TryNumber(compact, out var count))
        {
            tileCount = count;
            data.tiles[""] = 0;
        }
        else data.tiles = EventTrackerItems.TextKeys(info, GetType().Name);
    }

    /// <summary>Counts <paramref name="value"/> on the tile; false when the event does not concern the goal.</summary>
    protected bool OnCallback(string? tileID, int value, bool add)
    {
        if (value == -1) return false;
        var id = tileID ?? "";
        var kind = MapTile.GetTileType(id);
        if (ETileType != ETileType.Empty && id.Length > 0 && kind != ETileType) return false;
        var tiles = data.tiles;
        if (AnyTile)
        {
            if (ETileType != ETileType.Empty && kind != ETileType) return false;
            var a = tiles.GetValueOrDefault("");
            if (add) tiles[""] = a + value;
            else if (a < value) tiles[""] = value;
            return true;
        }
        // The board always names the tile; an event without one must not land on the count mode's placeholder.
        if (id.Length == 0) return false;
        if (tiles.TryGetValue(id, out var old))
        {
            tiles[id] = add ? old + value : value;
            return true;
        }
        if (tileCount == -1) return false;
        if (!tiles.Remove(""))
        {
            if (tiles.Count >= tileCount)
            {
                string? smallest = null;
                var min = 0;
                foreach (var (key, entry) in tiles)
                    if (smallest is null || entry < min)
                    {
                        smallest = key;
                        min = entry;
                    }
                if (smallest is null || min >= value) return false;
                tiles.Remove(smallest);
            }
        }
        tiles[id] = value;
        return true;
    }

    public override int Goal() => info.value != 0 ? info.value : data.tiles.Count;

    public override float Progress() => Progress(data.tiles.Values, tileCount, true);

    protected override void OldProgressCheck()
    {
        if (tileCount != -1)
        {
            GetMaxTilesData();
            return;
        }
        foreach (var key in data.tiles.Keys.ToList()) data.tiles[key] = GetTileData(key);
    }

    /// <summary>
    /// Recounts the entries from the tiles the player holds on the current board after a capture or reclaim: a listed
    /// tile counts 1 while held and <paramref name="counts"/> accepts it, the "any" entry counts all such tiles.
    /// </summary>
    protected void RecountHeld(Func<MapTile, bool> counts)
    {
        if (MapBehaviour.inst is not { } board) return;
        var held = board.GetTiles(ETileType, ETileState.Acquired).Where(counts).Select(static t => t.tileID).ToHashSet();
        foreach (var key in data.tiles.Keys.ToList()) data.tiles[key] = key.Length == 0 ? held.Count : held.Contains(key) ? 1 : 0;
    }

    /// <summary>The statistic the catch-up stores for one key; "" reads every tile of the kind.</summary>
    protected virtual int GetTileData(string tileID) => 0;

    /// <summary>The catch-up of count mode.</summary>
    protected virtual void GetMaxTilesData() { }

    /// <summary>The tile statistics record of a key, from the filter district or all of them.</summary>
    protected MapTileData TileRecord(string tileID)
    {
        if (DistrictsTileDataController.Instance is not { } stats) return default;
        if (tileID.Length == 0) return OneDistrict ? stats.GetAllTileData(mapIndex, ETileType) : stats.GetAllTileDataSum(ETileType);
        return OneDistrict ? stats.GetTileData(mapIndex, tileID) : stats.GetTileDataSum(tileID);
    }
}
