namespace DistrictTiles.Implementations;

/// <summary>Makes a loaded container usable: a missing record map becomes empty, records that could not be read are dropped.</summary>
public static class DistrictTilesRepair
{
    [ThreadStatic] private static List<int>? _dropped;
    private static List<int> Dropped => _dropped ??= new List<int>();

    public static void Repair(DistrictTilesModel model, string owner)
    {
        if (model.Tiles is null)
        {
            model.Tiles = new();
            return;
        }
        DropNulls(model.Tiles, number =>
            Log.Error($"[{owner}] Tile {number} of district {model.DistrictIndex} had no readable record; it starts afresh"));
    }

    /// <summary>Removes the entries a damaged file left null, reporting each key after it is gone.</summary>
    public static void DropNulls<T>(Dictionary<int, T> map, Action<int> report) where T : class
    {
        Dropped.Clear();
        foreach (var (key, value) in map)
            if (value is null) Dropped.Add(key);
        foreach (var key in Dropped)
        {
            map.Remove(key);
            report(key);
        }
        Dropped.Clear();
    }
}
