/*
 * Times GlobalMapPathfinding.FindShortestWay between opposite corners of a generated road grid.
 * Run creates all vertices, links each to its direct neighbours, measures the roads and then
 * repeats the same search, keeping the samples after the warm-up. Those three building steps
 * depend on each other in that order.
 */
using System.Diagnostics;
using System.Numerics;
using GlobalMap.Implementations;
using Zorodes.Engine;

namespace Zorodes.Bench;

/// <summary>The world map's shortest route from corner to corner of a generated 20 × 20 grid of roads.</summary>
public static class WorldRouteBench
{
    private const int Side = 20;

    public static BenchResult Run(bool quick)
    {
        PlayerLoop.ResetAll();
        var grid = new GlobalMapVertex[Side * Side];
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            // The offsets stay under 0.7 against a spacing of 2, so vertices keep their grid
            // order; V1_0 lands at (2.2, 0.3).
            var go = new GameObject($"V{x}_{y}");
            // A little jitter so lengths differ and the search has real choices.
            go.transform.position = new Vector3(x * 2f + (x * 7 + y * 3) % 5 * 0.1f, y * 2f + (x * 3 + y * 5) % 7 * 0.1f, 0f);
            grid[y * Side + x] = go.AddComponent<GlobalMapVertex>();
        }
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            // Linking waits for the full grid because a vertex also refers to later ones. Each
            // side adds its own link, so roads run both ways; corners get two neighbours and inner
            // vertices four.
            var v = grid[y * Side + x];
            if (x > 0) v.AddNeighbor(grid[y * Side + x - 1]);
            if (x < Side - 1) v.AddNeighbor(grid[y * Side + x + 1]);
            if (y > 0) v.AddNeighbor(grid[(y - 1) * Side + x]);
            if (y < Side - 1) v.AddNeighbor(grid[(y + 1) * Side + x]);
        }
        foreach (var v in grid) v.MeasureRoads();
        var all = grid.ToList();
        var start = grid[0];
        var target = grid[^1];

        var warm = quick ? 10 : 50;
        var count = quick ? 100 : 500;
        var samples = new List<double>(count);
        var length = 0;
        for (var i = 0; i < warm + count; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            var path = GlobalMapPathfinding.FindShortestWay(start, target, all);
            var ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            // A null path counts as length 0, and only the last search's length reaches the check
            // below.
            length = path?.Count ?? 0;
            if (i >= warm) samples.Add(ms);
        }
        PlayerLoop.ResetAll();
        // A direct route takes 19 steps along each axis plus the starting vertex, 39 in all.
        // Another length is only printed, and the timing is still returned.
        if (length != 2 * Side - 1) Console.WriteLine($"world route: unexpected route of {length} vertices");
        return BenchResult.From("world route (400-vertex grid)", samples, 1.0);
    }
}
