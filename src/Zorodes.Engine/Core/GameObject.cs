/*
 * Holds one object's components, tag, layer and active state, and answers component queries over
 * its own list or its transform tree. Slot 0 of the component list is the Transform, so a swap
 * replaces that slot and the _transform field together. The object has its own flag, _activeSelf,
 * and a cached result, _activeInHierarchy, that also depends on its ancestors. SetActive flips the
 * first, then OnHierarchyActiveMaybeChanged recomputes the second down the tree and activates or
 * deactivates behaviours where it changed. New objects start as active roots of
 * SceneManager.SceneForNewObjects.
 */
namespace Zorodes.Engine;

public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new();
    private Transform _transform;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private Scene _scene;

    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }

    public GameObject() : this("GameObject") { }

    public GameObject(string name, params Type[] components)
    {
        this.name = name;
        var transformType = typeof(Transform);
        // The transform type must be settled before anything is attached. If several listed types
        // are transforms, the last wins; with none, a plain Transform is made.
        foreach (var c in components)
            if (typeof(Transform).IsAssignableFrom(c)) transformType = c;
        _transform = (Transform)Activator.CreateInstance(transformType)!;
        _transform.Attach(this);
        _components.Add(_transform);
        _scene = SceneManager.SceneForNewObjects;
        _scene.AddRoot(this);
        // Set before the other components go in, because AddComponent activates a behaviour only
        // when this is true. Behaviours listed in the constructor are therefore activated before
        // it returns.
        _activeInHierarchy = true;
        foreach (var c in components)
            if (!typeof(Transform).IsAssignableFrom(c)) AddComponent(c);
    }

    public Transform transform => _transform;
    public GameObject gameObject => this;
    public Scene scene => _scene;

    public bool activeSelf => _activeSelf;
    public bool activeInHierarchy => _activeInHierarchy;

    /// <summary>
    /// Under an inactive parent only the object's own flag changes: SetActive(true) then gives was
    /// = false and now = false, so no callbacks run until the parent is switched on.
    /// </summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        var was = _activeInHierarchy;
        _activeSelf = value;
        OnHierarchyActiveMaybeChanged(was);
    }

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Can't add {type.Name} to destroyed '{name}'");
        if (typeof(Transform).IsAssignableFrom(type))
        {
            // An object has one current Transform. If it already satisfies the requested type it
            // is returned, so asking for Transform on an object with a RectTransform changes
            // nothing.
            if (type.IsInstanceOfType(_transform)) return _transform;
            return ReplaceTransform(type);
        }
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new InvalidOperationException($"Can't create {type.Name}"));
        component.Attach(this);
        _components.Add(component);
        if (component is Behaviour b && _activeInHierarchy) b.Activate();
        return component;
    }

    /// <summary>Adds an already-built component (used by the cloner).</summary>
    internal void AddComponentInstance(Component component)
    {
        // Activates nothing, unlike AddComponent: the cloner calls this while the copied tree is
        // asleep, and a later SetActive wakes the behaviours.
        component.Attach(this);
        if (component is Transform t)
        {
            _components[0] = t;
            _transform = t;
            return;
        }
        _components.Add(component);
    }

    private Transform ReplaceTransform(Type type)
    {
        var t = (Transform)Activator.CreateInstance(type)!;
        t.Attach(this);
        // The old transform is the source of the hierarchy here, so the field may only be
        // overwritten afterwards.
        t.TakeOverHierarchy(_transform);
        _components[0] = t;
        _transform = t;
        return t;
    }

    /// <summary>
    /// Searches in list order, so the first of several matches wins and the Transform is tried
    /// first. T may also be an interface.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    /// <summary>
    /// Exposes the list itself, not a copy. ObjectCloner depends on its order to find a component
    /// by index.
    /// </summary>
    internal IReadOnlyList<Component> ComponentsInternal => _components;

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object has no active descendants, so the whole branch can be skipped.
        if (!includeInactive && !_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var ch = _transform.Children;
        for (var i = 0; i < ch.Count; i++)
        {
            var found = ch[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list.ToArray();
    }

    /// <summary>
    /// Appends without clearing, which lets one list gather matches across the recursion and across
    /// the scene roots in FindObjectsOfType.
    /// </summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> result) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) result.Add(t);
        var ch = _transform.Children;
        for (var i = 0; i < ch.Count; i++) ch[i].gameObject.GetComponentsInChildren(includeInactive, result);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = _transform; t is not null; t = t.parent)
        {
            var go = t.gameObject;
            // Climbs on past an inactive object instead of stopping, since its parent can still be
            // active.
            if (!includeInactive && !go._activeInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public bool CompareTag(string other) => tag == other;

    internal void RemoveComponentInternal(Component c) => _components.Remove(c);

    internal void MoveToScene(Scene target)
    {
        // A child stays in its root's scene, so only roots can be moved; DontDestroyOnLoad passes
        // the root for this reason.
        if (_transform.parent is not null) return;
        if (_scene == target) return;
        _scene.RemoveRoot(this);
        SetSceneRecursive(target);
        target.AddRoot(this);
    }

    internal void SetSceneRecursive(Scene target)
    {
        _scene = target;
        var ch = _transform.Children;
        for (var i = 0; i < ch.Count; i++) ch[i].gameObject.SetSceneRecursive(target);
    }

    /// <summary>Recomputes active-in-hierarchy for this subtree and runs enable/disable callbacks where it changed.</summary>
    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        // UI objects below a switched object get this call themselves.
        if (transform is UI.RectTransform) UI.RaycastInputs.Changed();
        var parentActive = _transform.parent?.gameObject._activeInHierarchy ?? true;
        var now = _activeSelf && parentActive && !IsDestroyed;
        // Nothing switched compared with the caller's earlier state, so callbacks and children are
        // left alone and only the cached flag is brought into line.
        if (now == wasActive)
        {
            if (now != _activeInHierarchy) _activeInHierarchy = now;
            return;
        }
        _activeInHierarchy = now;
        _transform.NotifyActiveInHierarchyChanged();
        // Children see the new state of their parent before their own callbacks run, as in the editor engine.
        if (now)
        {
            // Switching on goes from parent to children, switching off from children to parent.
            // Each child passes its own cached state, so a child with activeSelf false gets false
            // for both values and its subtree is skipped.
            ActivateComponents();
            foreach (var child in SnapshotChildren()) child.OnHierarchyActiveMaybeChanged(child._activeInHierarchy);
        }
        else
        {
            foreach (var child in SnapshotChildren()) child.OnHierarchyActiveMaybeChanged(child._activeInHierarchy);
            DeactivateComponents();
        }
    }

    /// <summary>
    /// Callbacks run during the walk may add, remove or reparent children, so the walk needs a
    /// fixed copy of the list.
    /// </summary>
    private GameObject[] SnapshotChildren()
    {
        var ch = _transform.Children;
        if (ch.Count == 0) return Array.Empty<GameObject>();
        var arr = new GameObject[ch.Count];
        for (var i = 0; i < arr.Length; i++) arr[i] = ch[i].gameObject;
        return arr;
    }

    private void ActivateComponents()
    {
        // Loops over a copy because a callback may add or remove components. The active flag is
        // read again for each one: if the first behaviour switches the object off, the rest are
        // not activated.
        foreach (var c in _components.ToArray())
            if (c is Behaviour b && _activeInHierarchy && !c.IsDestroyed) b.Activate();
    }

    private void DeactivateComponents()
    {
        foreach (var c in _components.ToArray())
            if (c is Behaviour b) b.Deactivate();
    }
}
