using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine;

/// <summary>Position, rotation and scale in a parent hierarchy; world values are cached until something above changes.</summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    private readonly List<Transform> _children = new();
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private bool _worldDirty = true;
    // The inverse of the world matrix, kept until the world matrix is next recomputed: setting a child's world
    // position every frame under a parent that stays put then inverts once, not per set.
    private Matrix4x4 _worldToLocal;
    private bool _inverseStale = true;

    /// <summary>Raised after any change that moves this transform in world space (hierarchy included).</summary>
    internal int Version { get; private set; }

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public IReadOnlyList<Transform> Children => _children;

    // The list itself for the engine's per-frame walks: through the interface every count and index is a call.
    internal List<Transform> ChildList => _children;

    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            // Set every frame to where it already is (a fighter standing, a bone at rest): nothing below it moved, so
            // its subtree keeps its world matrices instead of being walked and recomputed.
            if (_localPosition == value) return;
            _localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            var q = Quaternion.Normalize(value);
            if (_localRotation == q) return;
            _localRotation = q;
            MarkDirty();
        }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Degrees, applied Z then X then Y.</summary>
    public Vector3 localEulerAngles
    {
        get => MathUtil.ToEuler(_localRotation);
        set => localRotation = MathUtil.FromEuler(value);
    }

    public Vector3 eulerAngles
    {
        get => MathUtil.ToEuler(rotation);
        set => rotation = MathUtil.FromEuler(value);
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (_worldDirty) RecomputeWorld();
            return _localToWorld;
        }
    }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            var world = localToWorldMatrix;
            if (_inverseStale)
            {
                Matrix4x4.Invert(world, out _worldToLocal);
                _inverseStale = false;
            }
            return _worldToLocal;
        }
    }

    /// <summary>Scale, then rotation, then translation; built in place instead of multiplying three matrices.</summary>
    public Matrix4x4 LocalMatrix
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(_localRotation);
            m.M11 *= _localScale.X; m.M12 *= _localScale.X; m.M13 *= _localScale.X;
            m.M21 *= _localScale.Y; m.M22 *= _localScale.Y; m.M23 *= _localScale.Y;
            m.M31 *= _localScale.Z; m.M32 *= _localScale.Z; m.M33 *= _localScale.Z;
            m.Translation = _localPosition;
            return m;
        }
    }

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set => localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => _parent is null ? _localRotation : Quaternion.Normalize(_parent.rotation * _localRotation);
        set => localRotation = _parent is null ? value : Quaternion.Inverse(_parent.rotation) * value;
    }

    public Vector3 lossyScale
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => _parent is null ? _localScale : _parent.lossyScale * _localScale;
    }

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, localToWorldMatrix);

    public void SetPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        position = pos;
        rotation = rot;
    }

    public void Translate(Vector3 delta) => position += delta;

    public void Rotate(Vector3 eulerDegrees) => localRotation = _localRotation * MathUtil.FromEuler(eulerDegrees);

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        var dir = target - position;
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = MathUtil.LookRotation(Vector3.Normalize(dir), worldUp);
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        for (var p = newParent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"Can't parent '{name}' under its own child");

        var wasActive = gameObject.activeInHierarchy;
        Vector3 worldPos = default;
        Quaternion worldRot = default;
        Vector3 worldScale = default;
        if (worldPositionStays)
        {
            worldPos = position;
            worldRot = rotation;
            worldScale = lossyScale;
        }

        if (_parent is not null) _parent._children.Remove(this);
        else gameObject.scene.RemoveRoot(gameObject);

        _parent = newParent;
        if (newParent is not null)
        {
            newParent._children.Add(this);
            gameObject.SetSceneRecursive(newParent.gameObject.scene);
        }
        else
        {
            gameObject.scene.AddRoot(gameObject);
        }

        if (worldPositionStays)
        {
            _localRotation = newParent is null ? worldRot : Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * worldRot);
            var ps = newParent?.lossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            _localPosition = newParent is null ? worldPos : newParent.InverseTransformPoint(worldPos);
        }
        MarkDirty();
        UI.RaycastInputs.Changed();
        OnParentChanged();
        gameObject.OnHierarchyActiveMaybeChanged(wasActive);
    }

    protected virtual void OnParentChanged() { }

    public int GetSiblingIndex()
    {
        if (_parent is not null) return _parent._children.IndexOf(this);
        return gameObject.scene.RootIndexOf(gameObject);
    }

    public void SetSiblingIndex(int index)
    {
        UI.RaycastInputs.Changed();
        if (_parent is null)
        {
            gameObject.scene.MoveRoot(gameObject, index);
            return;
        }
        var list = _parent._children;
        var target = Math.Clamp(index, 0, list.Count - 1);
        // Already there: nothing moves, so layouts and draw-order caches above keep what they measured.
        if (ReferenceEquals(list[target], this)) return;
        list.Remove(this);
        list.Insert(target, this);
        OnSiblingOrderChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    protected virtual void OnSiblingOrderChanged() { }

    /// <summary>This object became active or inactive in the hierarchy (layouts above it re-measure).</summary>
    protected virtual void OnActiveInHierarchyChanged() { }

    /// <summary>A child of this transform was destroyed.</summary>
    protected virtual void OnChildDestroyed() { }

    internal void NotifyActiveInHierarchyChanged() => OnActiveInHierarchyChanged();
    internal void NotifyChildDestroyed() => OnChildDestroyed();

    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t._children)
                if (c.name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>Depth-first search by name below this transform.</summary>
    public Transform? FindDeep(string childName)
    {
        foreach (var c in _children)
        {
            if (c.name == childName) return c;
            var deep = c.FindDeep(childName);
            if (deep is not null) return deep;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    public void DetachChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--) _children[i].SetParent(null);
    }

    internal void RemoveChildInternal(Transform child) => _children.Remove(child);

    internal void CopyLocalsFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        MarkDirty();
    }

    /// <summary>Moves hierarchy links from another transform onto this one (used when a plain transform becomes a rect transform).</summary>
    internal void TakeOverHierarchy(Transform other)
    {
        CopyLocalsFrom(other);
        _parent = other._parent;
        if (_parent is not null)
        {
            var i = _parent._children.IndexOf(other);
            _parent._children[i] = this;
        }
        _children.AddRange(other._children);
        foreach (var c in _children) c._parent = this;
        other._children.Clear();
        other._parent = null;
        // The adopted children hang below a transform that is itself still to be computed.
        MarkDirty();
    }

    protected void MarkDirty()
    {
        // Only what a raycast walks counts: a UI object moved while switched off is seen when it comes on.
        if (this is UI.RectTransform rect)
        {
            if (gameObject.activeInHierarchy) UI.RaycastInputs.Changed();
            // A canvas placed over the window has been moved or rescaled: the next sync looks at it again.
            if (rect.canvas is { isDrawnSeparately: true }) UI.CanvasRegistry.Touch();
        }
        Version++;
        _worldDirty = true;
        MarkChildrenDirty();
    }

    // A transform still waiting to be recomputed has its whole subtree waiting too (a world matrix is only computed
    // after its parent's), and nothing cached from it since its last change: such a subtree needs no second walk.
    // A character's skeleton is walked each time its root moves: optimized from the first call, as the world math is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MarkChildrenDirty()
    {
        foreach (var c in _children)
        {
            if (c._worldDirty) continue;
            if (c is UI.RectTransform && c.gameObject.activeInHierarchy) UI.RaycastInputs.Changed();
            c.Version++;
            c._worldDirty = true;
            c.MarkChildrenDirty();
        }
    }

    // Per-frame vector math is compiled optimized from its first call: unoptimized, it runs several times slower until the
    // runtime gets round to recompiling it, which on a busy machine takes fights.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RecomputeWorld()
    {
        var local = LocalMatrix;
        _localToWorld = _parent is null ? local : local * _parent.localToWorldMatrix;
        _worldDirty = false;
        _inverseStale = true;
    }

    private static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;
}
