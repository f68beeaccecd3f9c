/// <summary>
/// A view's own pool of repeated child items: <see cref="EnsureCount"/> shows exactly that many, reusing the
/// items hidden last first.
/// </summary>
public sealed class ObjectPool<T> where T : Component
{
    private readonly Transform? _parent;
    private readonly T _prefab;
    private readonly List<T> _active = new();
    private readonly List<T> _inactive = new();

    public ObjectPool(T prefab, Transform? parent)
    {
        _prefab = prefab;
        _parent = parent;
    }

    public IReadOnlyList<T> Active => _active;

    /// <summary>Makes exactly <paramref name="count"/> items active, hiding from the end and reusing the last hidden.</summary>
    public void EnsureCount(int count)
    {
        while (_active.Count > count)
        {
            var last = _active[^1];
            _active.RemoveAt(_active.Count - 1);
            last.gameObject.SetActive(false);
            _inactive.Add(last);
        }
        while (_active.Count < count)
        {
            T item;
            if (_inactive.Count > 0)
            {
                item = _inactive[^1];
                _inactive.RemoveAt(_inactive.Count - 1);
                item.gameObject.SetActive(true);
            }
            else
            {
                // The copy keeps the template's own active state.
                item = EngineObject.Instantiate(_prefab, _parent);
            }
            _active.Add(item);
        }
    }

    public void DeactivateAll()
    {
        foreach (var item in _active)
        {
            item.gameObject.SetActive(false);
            _inactive.Add(item);
        }
        _active.Clear();
    }
}
