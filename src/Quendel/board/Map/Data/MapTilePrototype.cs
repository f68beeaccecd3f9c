using Vector2Int = Zorodes.Engine.Vector2Int;

namespace Map.Data;

/// <summary>Kind and grid cell of a tile, used when laying boards out by hand.</summary>
public readonly record struct MapTilePrototype(ETileType ETileType, Vector2Int position);
