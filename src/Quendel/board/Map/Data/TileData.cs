namespace Map.Data;

/// <summary>Saved state of one tile, keyed by its number in the ring; tile kinds extend it.</summary>
public class TileData
{
    public int TileNumber;
    public string TileID = "";
    public ETileState TileState = ETileState.Neutral;
    public bool LockedForThisVisit;
    public Dictionary<EStatType, int> UpgradableStatValues = new();
}
