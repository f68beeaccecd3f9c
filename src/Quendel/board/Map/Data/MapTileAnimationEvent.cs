namespace Map.Data;

/// <summary>Marks placed in the tile animations.</summary>
public enum MapTileAnimationEvent
{
    None = 0,
    Middle = 1,
    End = 2,
}
