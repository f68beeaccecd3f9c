using CloudSave.Interfaces;
using Map.Implementations;
using Map.Implementations.MapTiles;

namespace CloudSave.Implementations;

/// <summary>A bought board tile is worth a cloud upload.</summary>
public sealed class MapTileBuyHandler : ICloudSaveTrigger, IDisposable
{
    private readonly CancellationTokenSource _cts = new();
    private MapBehaviour? _map;

    public MapTileBuyHandler() => SubscribeWhenMapExists().Forget();

    public event Action? OnSaveTriggered;

    private async Task SubscribeWhenMapExists()
    {
        try
        {
            _map = await MapBehaviour.WhenInitialized(_cts.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        _map.OnTileBought += Raise;
    }

    private void Raise(MapTile tile) => OnSaveTriggered?.Invoke();

    public void Dispose()
    {
        OnSaveTriggered = null;
        _cts.Cancel();
        if (_map is not null && MapBehaviour.inst is not null) _map.OnTileBought -= Raise;
        _map = null;
    }
}
