namespace Map.Implementations.MapTiles;

/// <summary>The district's start: passing it or landing on it completes a lap.</summary>
public class MapTile_Home : MapTile
{
    public override ETileType type => ETileType.XATA;

    /// <summary>Filled by the districts' save migration; nothing on the board reads it.</summary>
    public int UpgradeLevel
    {
        get => GetData<HomeTileData>(true).UpgradeLevel;
        set => Change<HomeTileData>(data => data.UpgradeLevel = value);
    }

    public override TileData CreateTileDataInner() => new HomeTileData();

    // No pass event and no lock reset here: the lap is the whole effect, and the hero calls this on landing too.
    public override void OnPassThrough() => CompleteLap();

    protected virtual void CompleteLap() => Game.inst?.OnLapCompleted();

    public class HomeTileData : TileData
    {
        public int UpgradeLevel = 1;
    }
}
