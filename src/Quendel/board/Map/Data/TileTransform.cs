namespace Map.Data;

/// <summary>Where one ring position sits on the board (x, y) and how large its tile is.</summary>
public readonly record struct TileTransform(Vector2 Position, Vector3 Size);
