namespace CloudSave.Implementations;

/// <summary>
/// A cloud-save trigger that hooks its sources, some only once they exist, and lets go of them and of the sync's
/// handler when disposed.
/// </summary>
public abstract class CloudSaveTrigger : ICloudSaveTrigger, IDisposable
{
    private readonly CancellationTokenSource _cts = new();
    private readonly List<Action> _unhooks = new();

    public event Action? OnSaveTriggered;

    protected void Raise() => OnSaveTriggered?.Invoke();

    protected void Hook(Action subscribe, Action unsubscribe)
    {
        subscribe();
        _unhooks.Add(unsubscribe);
    }

    /// <summary>Hooks once <paramref name="source"/> is there; never when the trigger is disposed first.</summary>
    protected async Task HookWhenReady<T>(Func<CancellationToken, Task<T>> source, Action<T> hook)
    {
        T ready;
        try
        {
            ready = await source(_cts.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        hook(ready);
    }

    public void Dispose()
    {
        OnSaveTriggered = null;
        _cts.Cancel();
        foreach (var unhook in _unhooks) unhook();
        _unhooks.Clear();
    }
}
