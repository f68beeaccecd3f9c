namespace Fight.Implementations;

/// <summary>Delayed steps of one fight in scaled game time, each with an owner so a fighter's or the whole fight's can be dropped.</summary>
public sealed class FightScheduler
{
    private readonly List<Entry> _entries = new();
    private readonly List<Entry> _due = new();

    public int Count => _entries.Count;

    public void Schedule(float seconds, object owner, Action action) => _entries.Add(new Entry(seconds, owner, action));

    public void Cancel(object owner) => _entries.RemoveAll(e => ReferenceEquals(e.Owner, owner) && (e.Cancelled = true));

    public void CancelAll()
    {
        foreach (var e in _entries) e.Cancelled = true;
        _entries.Clear();
    }

    /// <summary>Runs, in scheduling order, every step whose time has come; steps scheduled meanwhile wait for the next tick.</summary>
    public void Tick(float deltaTime)
    {
        if (_entries.Count == 0) return;
        _due.Clear();
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            e.Remaining -= deltaTime;
            if (e.Remaining <= 0f) _due.Add(e);
        }
        if (_due.Count == 0) return;
        foreach (var e in _due) _entries.Remove(e);
        foreach (var e in _due)
            if (!e.Cancelled) e.Action();
    }

    private sealed class Entry(float remaining, object owner, Action action)
    {
        public float Remaining = remaining;
        public readonly object Owner = owner;
        public readonly Action Action = action;
        public bool Cancelled;
    }
}
