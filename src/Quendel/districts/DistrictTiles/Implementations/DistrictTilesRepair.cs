using DistrictTiles.Data;
using Zorodes.Engine;

namespace DistrictTiles.Implementations;

/// <summary>Makes a loaded container usable: a missing record map becomes empty, records that could not be read are dropped.</summary>
public static class DistrictTilesRepair
{
    private static readonly List<int> Dropped = new();

    public static void Repair(DistrictTilesModel model, string owner)
    {
        if (model.Tiles is null)
        {
            model.Tiles = new();
            return;
        }
        Dropped.Clear();
        foreach (var (number, data) in model.Tiles)
            if (data is null) Dropped.Add(number);
        foreach (var number in Dropped)
        {
            model.Tiles.Remove(number);
            Log.Error($"[{owner}] Tile {number} of district {model.DistrictIndex} had no readable record; it starts afresh");
        }
        Dropped.Clear();
    }
}
