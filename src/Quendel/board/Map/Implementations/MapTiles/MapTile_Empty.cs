namespace Map.Implementations.MapTiles;

/// <summary>A plain tile: pass and stop events only.</summary>
public class MapTile_Empty : MapTile
{
    public override ETileType type => ETileType.Empty;
}
