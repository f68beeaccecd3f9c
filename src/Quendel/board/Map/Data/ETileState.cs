namespace Map.Data;

/// <summary>Ownership of a tile; only kiosks and businesses leave Neutral.</summary>
public enum ETileState
{
    Neutral = 0,
    Acquired = 1,
    Captured = 2,
}
