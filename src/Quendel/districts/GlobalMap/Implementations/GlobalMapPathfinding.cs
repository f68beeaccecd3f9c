namespace GlobalMap.Implementations;

/// <summary>
/// Shortest road between two vertices (Dijkstra with linear scans): the graph is small and searched once per
/// journey. The next vertex is the first open one of least distance in the order of the vertex list, so equal
/// distances settle in that order; a road found first wins over an equally short one found later.
/// </summary>
public sealed class GlobalMapPathfinding
{
    public static List<GlobalMapVertex>? FindShortestWay(GlobalMapVertex start, GlobalMapVertex target, IReadOnlyList<GlobalMapVertex> allVertices)
    {
        // Indices instead of maps keep the scans to plain array reads.
        var index = new Dictionary<GlobalMapVertex, int>(allVertices.Count);
        var vertices = new List<GlobalMapVertex>(allVertices.Count);
        foreach (var vertex in allVertices)
        {
            if (vertex is null || index.ContainsKey(vertex)) continue;
            index[vertex] = vertices.Count;
            vertices.Add(vertex);
        }
        var count = vertices.Count;
        var distance = new float[count];
        var previous = new int[count];
        var settled = new bool[count];
        Array.Fill(distance, float.PositiveInfinity);
        Array.Fill(previous, -1);
        if (index.TryGetValue(start, out var s)) distance[s] = 0f;

        for (var open = count; open > 0; open--)
        {
            var current = -1;
            for (var i = 0; i < count; i++)
            {
                if (settled[i]) continue;
                if (current < 0 || distance[i] < distance[current]) current = i;
            }
            if (ReferenceEquals(vertices[current], target)) break;
            settled[current] = true;

            var from = vertices[current];
            var neighbors = from.Neighbors;
            var weights = from.Weights;
            var roads = Math.Min(neighbors.Count, weights.Count);
            for (var i = 0; i < roads; i++)
            {
                if (neighbors[i] is not { } n || !index.TryGetValue(n, out var k) || settled[k]) continue;
                var through = distance[current] + weights[i];
                if (through < distance[k])
                {
                    distance[k] = through;
                    previous[k] = current;
                }
            }
        }
        return ReconstructPath(previous, vertices, index, start, target);
    }

    private static List<GlobalMapVertex>? ReconstructPath(int[] previous, List<GlobalMapVertex> vertices, Dictionary<GlobalMapVertex, int> index,
        GlobalMapVertex start, GlobalMapVertex target)
    {
        var path = new List<GlobalMapVertex>();
        GlobalMapVertex? v = target;
        while (v is not null && !ReferenceEquals(v, start))
        {
            path.Add(v);
            v = index.TryGetValue(v, out var i) && previous[i] >= 0 ? vertices[previous[i]] : null;
        }
        if (!ReferenceEquals(v, start)) return null;
        path.Add(start);
        path.Reverse();
        return path;
    }
}
