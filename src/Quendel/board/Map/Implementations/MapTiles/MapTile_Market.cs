namespace Map.Implementations.MapTiles;

/// <summary>A plain tile with its own look; it reports the Empty kind.</summary>
public class MapTile_Market : MapTile
{
}
