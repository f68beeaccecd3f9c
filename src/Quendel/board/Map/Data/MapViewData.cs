namespace Map.Data;

/// <summary>The tile positions of one district map, in ring order.</summary>
public sealed class MapViewData
{
    public string mapID = "";
    public List<TileTransform> transforms = new();

    public string MapId => mapID;

    public IReadOnlyList<TileTransform> Transforms => transforms;
}
