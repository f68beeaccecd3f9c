namespace Zorodes.Engine;

public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    // Read by every behaviour every frame: the message is built apart, so the getter stays small enough to inline and
    // does not set up the string builder on each call before the runtime gets round to optimizing it.
    public GameObject gameObject => _gameObject ?? NotAttached();
    public Transform transform => gameObject.transform;

    /// <summary>False while the component is built and not yet on its object.</summary>
    public bool isAttached => _gameObject is not null;

    public override string name
    {
        get => _gameObject?.name ?? base.name;
        set { if (_gameObject is not null) _gameObject.name = value; else base.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    internal void Attach(GameObject owner) => _gameObject = owner;

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private GameObject NotAttached() => throw new InvalidOperationException($"{GetType().Name} is not attached to a game object");

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Called by the cloner after fields were copied, so a component can rebuild private caches.</summary>
    protected internal virtual void OnCloned(Component original) { }

    internal Component ShallowCopy() => (Component)MemberwiseClone();

    internal virtual void OnDestroyInternal() { }
}
