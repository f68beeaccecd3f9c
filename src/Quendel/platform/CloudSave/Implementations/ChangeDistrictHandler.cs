using CloudSave.Interfaces;

namespace CloudSave.Implementations;

/// <summary>A district change is worth a cloud upload.</summary>
public sealed class ChangeDistrictHandler : ICloudSaveTrigger, IDisposable
{
    private readonly CancellationTokenSource _cts = new();
    private bool _subscribed;

    public ChangeDistrictHandler() => SubscribeWhenGameExists().Forget();

    public event Action? OnSaveTriggered;

    private async Task SubscribeWhenGameExists()
    {
        try
        {
            await Game.WhenCreated(_cts.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        MEvent.Forward<DistrictChanged>(Raise);
        _subscribed = true;
    }

    private void Raise() => OnSaveTriggered?.Invoke();

    public void Dispose()
    {
        OnSaveTriggered = null;
        _cts.Cancel();
        // The bus outlives the game root, so the handler comes off whether or not the root is still there.
        if (_subscribed) MEvent.Unforward<DistrictChanged>(Raise);
        _subscribed = false;
    }
}
