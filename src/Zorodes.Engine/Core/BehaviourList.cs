/*
 * Keeps behaviours in the order added, with a map from each to its position so removal needs no
 * search. Removing leaves a null hole, which keeps positions steady for a running ForEach; holes
 * are squeezed out when no walk is active.
 */
namespace Zorodes.Engine;

/// <summary>An ordered list that tolerates adds and removes while it is being walked.</summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour?> _items = new();
    private readonly Dictionary<Behaviour, int> _index = new(ReferenceEqualityComparer.Instance);
    private int _holes;
    private int _walking;

    public int Count => _items.Count - _holes;

    public void Add(Behaviour b)
    {
        if (_index.ContainsKey(b)) return;
        _index[b] = _items.Count;
        _items.Add(b);
    }

    public void Remove(Behaviour b)
    {
        if (!_index.Remove(b, out var i)) return;
        _items[i] = null;
        _holes++;
        if (_walking == 0) Compact();
    }

    public void Clear()
    {
        _items.Clear();
        _index.Clear();
        _holes = 0;
    }

    public void ForEach(Action<Behaviour> action, string callback, bool startedOnly = true)
    {
        // A count, not a flag, because an action may start another walk; only the outermost one
        // compacts.
        _walking++;
        try
        {
            // A behaviour added during the walk waits for its Start, which runs at the top of the next frame.
            for (var i = 0; i < _items.Count; i++)
            {
                var b = _items[i];
                if (b is null || (startedOnly && !b.HasStarted)) continue;
                // One failing behaviour is reported and the walk goes on.
                try { action(b); }
                catch (Exception ex) { World.ReportException(ex, $"[{b.GetType().Name}] {callback} on '{b.name}'"); }
            }
        }
        finally
        {
            _walking--;
        }
        if (_walking == 0 && _holes > 0) Compact();
    }

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < _items.Count; r++)
        {
            var b = _items[r];
            if (b is null) continue;
            // Order is kept and the map follows: [A, null, C] becomes [A, C], and C moves from 2
            // to 1.
            _items[w] = b;
            _index[b] = w;
            w++;
        }
        _items.RemoveRange(w, _items.Count - w);
        _holes = 0;
    }
}
