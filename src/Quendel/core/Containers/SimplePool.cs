namespace Containers;

/// <summary>A first-in, first-out pool of scene objects made from one template; it never shrinks.</summary>
public class SimplePool<T> where T : Component
{
    private readonly T _template;
    private readonly Transform? _parent;
    private readonly Queue<T> _queue;

    public SimplePool(T template, Transform? parent, int initialSize)
    {
        ArgumentNullException.ThrowIfNull(template);
        _template = template;
        _parent = parent;
        _queue = new Queue<T>(Math.Max(initialSize, 0));
        for (var i = 0; i < initialSize; i++) Return(EngineObject.Instantiate(_template, _parent));
    }

    /// <summary>The oldest returned instance, activated; a new one under the parent when none is waiting.</summary>
    public T Get()
    {
        while (_queue.Count > 0)
        {
            var pooled = _queue.Dequeue();
            // A scene unload may have destroyed what was waiting here.
            if (pooled.IsDestroyed) continue;
            pooled.gameObject.SetActive(true);
            return pooled;
        }
        return EngineObject.Instantiate(_template, _parent);
    }

    public void Return(T obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        obj.gameObject.SetActive(false);
        _queue.Enqueue(obj);
        if (_parent is not null) obj.transform.SetParent(_parent);
    }
}
