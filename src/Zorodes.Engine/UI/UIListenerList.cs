namespace Zorodes.Engine.UI;

/// <summary>
/// The callbacks of a UI event in the order they were added; a call runs a snapshot, so listeners added or removed
/// meanwhile take effect from the next call.
/// </summary>
public abstract class UIListenerList<TListener> where TListener : Delegate
{
    private readonly List<TListener> _listeners = new();
    private TListener[] _snapshot = [];
    private bool _dirty;

    public int GetListenerCount() => _listeners.Count;

    public void AddListener(TListener listener)
    {
        if (listener is null) return;
        _listeners.Add(listener);
        _dirty = true;
    }

    public void RemoveListener(TListener listener)
    {
        if (listener is null) return;
        if (_listeners.Remove(listener)) _dirty = true;
    }

    public void RemoveAllListeners()
    {
        if (_listeners.Count == 0) return;
        _listeners.Clear();
        _dirty = true;
    }

    /// <summary>The listeners as of now, to run one by one.</summary>
    protected TListener[] Snapshot()
    {
        if (_dirty)
        {
            _snapshot = _listeners.ToArray();
            _dirty = false;
        }
        return _snapshot;
    }

    /// <summary>A throwing listener is logged and the rest still run.</summary>
    protected void LogListenerFault(Exception ex) => Log.Exception(ex, $"[{GetType().Name}] listener");
}
