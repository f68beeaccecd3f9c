namespace GlobalMap.Implementations;

/// <summary>
/// Shortest road between two vertices (Dijkstra with linear scans): the graph is small and searched once per
/// journey, and the scan order settles equal distances in the order of the vertex list.
/// </summary>
public sealed class GlobalMapPathfinding
{
    public static List<GlobalMapVertex>? FindShortestWay(GlobalMapVertex start, GlobalMapVertex target, IReadOnlyList<GlobalMapVertex> allVertices)
    {
        var distance = new Dictionary<GlobalMapVertex, float>();
        var previous = new Dictionary<GlobalMapVertex, GlobalMapVertex?>();
        var open = new List<GlobalMapVertex>();
        foreach (var vertex in allVertices)
        {
            if (vertex is null) continue;
            distance[vertex] = float.PositiveInfinity;
            previous[vertex] = null;
            open.Add(vertex);
        }
        distance[start] = 0f;

        while (open.Count > 0)
        {
            var current = open[0];
            for (var i = 1; i < open.Count; i++)
                if (distance[open[i]] < distance[current]) current = open[i];
            if (ReferenceEquals(current, target) || current is null) break;
            open.Remove(current);

            var neighbors = current.Neighbors;
            var weights = current.Weights;
            var count = Math.Min(neighbors.Count, weights.Count);
            for (var i = 0; i < count; i++)
            {
                var n = neighbors[i];
                if (n is null || !open.Contains(n)) continue;
                var through = distance[current] + weights[i];
                if (through < distance[n])
                {
                    distance[n] = through;
                    previous[n] = current;
                }
            }
        }
        return ReconstructPath(previous, start, target);
    }

    private static List<GlobalMapVertex>? ReconstructPath(Dictionary<GlobalMapVertex, GlobalMapVertex?> previous, GlobalMapVertex start, GlobalMapVertex target)
    {
        var path = new List<GlobalMapVertex>();
        GlobalMapVertex? v = target;
        while (v is not null && !ReferenceEquals(v, start))
        {
            path.Add(v);
            v = previous.TryGetValue(v, out var before) ? before : null;
        }
        if (!ReferenceEquals(v, start)) return null;
        path.Add(start);
        path.Reverse();
        return path;
    }
}
