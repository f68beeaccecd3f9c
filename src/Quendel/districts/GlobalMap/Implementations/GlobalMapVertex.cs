namespace GlobalMap.Implementations;

/// <summary>A point of the world map's road graph: a district or a waypoint, with the roads leaving it.</summary>
public sealed class GlobalMapVertex : MonoBehaviour
{
    public List<GlobalMapVertex?> _neighbors = new();
    public List<float> _weights = new();

    private bool _measured;

    public Vector3 Position => transform.position;

    public IReadOnlyList<GlobalMapVertex?> Neighbors => _neighbors;

    public IReadOnlyList<float> Weights => _weights;

    public bool IsNeighborExist(GlobalMapVertex neighbor) => _neighbors.Contains(neighbor);

    public void AddNeighbor(GlobalMapVertex neighbor) => _neighbors.Add(neighbor);

    public void RemoveNeighbor(GlobalMapVertex neighbor) => _neighbors.Remove(neighbor);

    protected override void OnEnable()
    {
        if (_measured) return;
        _measured = true;
        MeasureRoads();
    }

    /// <summary>
    /// One length per neighbour, once. An empty neighbour gets an endless road so the lengths keep lining up with
    /// the neighbours and the search never takes it.
    /// </summary>
    public void MeasureRoads()
    {
        _weights.Clear();
        foreach (var neighbor in _neighbors)
        {
            if (neighbor is null)
            {
                Log.Error("[GlobalMapManager]: " + name + " needs a neighbor");
                _weights.Add(float.PositiveInfinity);
                continue;
            }
            _weights.Add(Vector3.Distance(Position, neighbor.Position));
        }
    }
}
