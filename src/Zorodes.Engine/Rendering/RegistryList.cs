namespace Zorodes.Engine.Rendering;

/// <summary>
/// An unordered set with O(1) add and remove that remembers the order items joined in, so callers can sort
/// ties the same way every frame.
/// </summary>
internal sealed class RegistryList<T> where T : class
{
    private readonly List<T> _items = new();
    private readonly List<long> _joined = new();
    private readonly Dictionary<T, int> _index = new(ReferenceEqualityComparer.Instance);
    private long _nextTicket;

    public int Count => _items.Count;

    /// <summary>Changes whenever an item joins or leaves, so a reader can keep what it built from the last look.</summary>
    public int Version { get; private set; }

    public T this[int i] => _items[i];

    public long JoinedAt(int i) => _joined[i];

    public void Add(T item)
    {
        if (_index.ContainsKey(item)) return;
        _index[item] = _items.Count;
        _items.Add(item);
        _joined.Add(_nextTicket++);
        Version++;
    }

    public void Remove(T item)
    {
        if (!_index.Remove(item, out var i)) return;
        // Swap the last item into the hole; callers that care about order sort by join ticket.
        var last = _items.Count - 1;
        if (i != last)
        {
            _items[i] = _items[last];
            _joined[i] = _joined[last];
            _index[_items[i]] = i;
        }
        _items.RemoveAt(last);
        _joined.RemoveAt(last);
        Version++;
    }

    public void Clear()
    {
        _items.Clear();
        _joined.Clear();
        _index.Clear();
        Version++;
    }
}
