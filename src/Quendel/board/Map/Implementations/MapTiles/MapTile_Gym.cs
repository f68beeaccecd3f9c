namespace Map.Implementations.MapTiles;

/// <summary>Scenery beside the ring; not a tile.</summary>
public class MapTile_Gym : MonoBehaviour
{
}
