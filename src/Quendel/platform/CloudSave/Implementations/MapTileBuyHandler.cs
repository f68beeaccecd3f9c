namespace CloudSave.Implementations;

/// <summary>A bought board tile is worth a cloud upload.</summary>
public sealed class MapTileBuyHandler : CloudSaveTrigger
{
    public MapTileBuyHandler() =>
        HookWhenReady(MapBehaviour.WhenInitialized, map => Hook(() => map.OnTileBought += OnTileBought, () =>
        {
            if (MapBehaviour.inst is not null) map.OnTileBought -= OnTileBought;
        })).Forget();

    private void OnTileBought(MapTile tile) => Raise();
}
