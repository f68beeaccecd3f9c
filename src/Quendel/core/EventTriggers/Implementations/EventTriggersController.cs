using System.Reactive.Disposables;

namespace EventTriggers.Implementations;

/// <summary>Keys every bound listener by its trigger type; two listeners of one type are a configuration error.</summary>
public sealed class EventTriggersController : IEventTriggersController, IDisposable
{
    private readonly Dictionary<ETriggerType, ITriggerListener> _listeners = new();
    private readonly CompositeDisposable _disposables = new();

    public EventTriggersController(List<ITriggerListener> listeners)
    {
        // Add, not the indexer: a duplicate type must fail the construction.
        foreach (var listener in listeners) _listeners.Add(listener.TriggerType, listener);
    }

    public void PublishTrigger(ETriggerType triggerType)
    {
        if (_listeners.TryGetValue(triggerType, out var listener))
        {
            listener.OnTriggered();
            return;
        }
        Log.Error(string.Format("Trigger type {0} is not supported.", triggerType));
    }

    public void Dispose()
    {
        _disposables.Dispose();
        _listeners.Clear();
    }
}
