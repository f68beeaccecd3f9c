using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.UI;

/// <summary>
/// A transform placed by anchors inside its parent's rectangle, with the editor engine's geometry: the local
/// position is the pivot, <see cref="anchoredPosition"/> is the pivot relative to the anchor reference point
/// (the point between the anchors picked by the pivot), and the size is the anchors' span plus <see cref="sizeDelta"/>.
/// Units are the parent's local units (reference pixels under a canvas). Changes apply at once and reach the
/// children whose rectangles depend on this one.
/// </summary>
public partial class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    // Anchor reference point under the current parent rect, in the parent's local space.
    private Vector2 _anchorRef;
    private Rect _rect = new(-50f, -50f, 100f, 100f);
    // The local x/y this transform last wrote itself; tells "parent changed under us" from "world position kept".
    private Vector2 _writtenLocal;
    private bool _placed;

    [NonSerialized] private Transform? _knownParent;
    [NonSerialized] private ScreenGeometry _geometry;
    [NonSerialized] private int _geometryVersion = int.MinValue;
    [NonSerialized] private int _geometryRectVersion = int.MinValue;
    [NonSerialized] private int _geometryScreenHeight = int.MinValue;

    // UI parts on this object, set by their OnEnable/OnDisable so a canvas pass never searches components.
    [NonSerialized] internal Graphic? graphic;
    [NonSerialized] internal CanvasGroup? group;
    [NonSerialized] internal IClipRegion? clipper;
    [NonSerialized] internal Canvas? canvas;

    /// <summary>Bumped by any parent or sibling change of any rect transform; caches of "which canvas am I under" check it.</summary>
    private static PerContext S => ContextState<PerContext>.Current;

    internal static int HierarchyVersion
    {
        get => S.HierarchyVersion;
        private set => S.HierarchyVersion = value;
    }

    /// <summary>Bumped whenever this rectangle's size or pivot changes (moves show in <see cref="Transform"/>'s own version).</summary>
    internal int RectVersion { get; private set; }

    internal int TransformVersion => Version;

    public Vector2 anchorMin
    {
        get => _anchorMin;
        set { if (_anchorMin != value) { _anchorMin = value; Recalculate(); } }
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set { if (_anchorMax != value) { _anchorMax = value; Recalculate(); } }
    }

    /// <summary>Normalised point the rect turns and scales around; moving it keeps anchoredPosition, so the rect moves.</summary>
    public Vector2 pivot
    {
        get => _pivot;
        set { if (_pivot != value) { _pivot = value; Recalculate(); } }
    }

    /// <summary>Size beyond the anchors' span: the size itself when both anchors meet.</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set { if (_sizeDelta != value) { _sizeDelta = value; Recalculate(); } }
    }

    public Vector2 anchoredPosition
    {
        get
        {
            EnsurePlaced();
            var lp = localPosition;
            return new Vector2(lp.X - _anchorRef.X, lp.Y - _anchorRef.Y);
        }
        set
        {
            EnsurePlaced();
            SetLocalXY(_anchorRef + value);
        }
    }

    public Vector3 anchoredPosition3D
    {
        get
        {
            var ap = anchoredPosition;
            return new Vector3(ap.X, ap.Y, localPosition.Z);
        }
        set
        {
            EnsurePlaced();
            var p = _anchorRef + new Vector2(value.X, value.Y);
            _writtenLocal = p;
            localPosition = new Vector3(p.X, p.Y, value.Z);
        }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offset = value - offsetMin;
            var ap = anchoredPosition;
            _sizeDelta -= offset;
            SetAnchoredAndRecalculate(ap + offset * (Vector2.One - _pivot));
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offset = value - offsetMax;
            var ap = anchoredPosition;
            _sizeDelta += offset;
            SetAnchoredAndRecalculate(ap + offset * _pivot);
        }
    }

    /// <summary>The rectangle in this transform's own space: its origin is the pivot.</summary>
    public Rect rect
    {
        get
        {
            EnsurePlaced();
            return _rect;
        }
    }

    /// <summary>Corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetLocalCorners(Vector3[] fourCornersArray)
    {
        if (fourCornersArray is null || fourCornersArray.Length < 4)
        {
            Log.Error("[RectTransform] GetLocalCorners needs an array of four");
            return;
        }
        var r = rect;
        fourCornersArray[0] = new Vector3(r.xMin, r.yMin, 0f);
        fourCornersArray[1] = new Vector3(r.xMin, r.yMax, 0f);
        fourCornersArray[2] = new Vector3(r.xMax, r.yMax, 0f);
        fourCornersArray[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>Corners in world space (screen pixels, y up, under an overlay canvas), in the same order as the local ones.</summary>
    public void GetWorldCorners(Vector3[] fourCornersArray)
    {
        GetLocalCorners(fourCornersArray);
        if (fourCornersArray is null || fourCornersArray.Length < 4) return;
        var m = localToWorldMatrix;
        for (var i = 0; i < 4; i++) fourCornersArray[i] = Vector3.Transform(fourCornersArray[i], m);
    }

    /// <summary>Sets the size along one axis, keeping the anchors where they are.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentRect().size;
        var sd = _sizeDelta;
        if (axis == Axis.Horizontal) sd.X = size - parentSize.X * (_anchorMax.X - _anchorMin.X);
        else sd.Y = size - parentSize.Y * (_anchorMax.Y - _anchorMin.Y);
        sizeDelta = sd;
    }

    /// <summary>Anchors to one parent edge and places the rect <paramref name="inset"/> from it with <paramref name="size"/> along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        var axis = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        var end = edge is Edge.Top or Edge.Right;
        var anchor = end ? 1f : 0f;
        var ap = anchoredPosition;
        if (axis == 0)
        {
            _anchorMin.X = anchor;
            _anchorMax.X = anchor;
            _sizeDelta.X = size;
            ap.X = end ? -inset - size * (1f - _pivot.X) : inset + size * _pivot.X;
        }
        else
        {
            _anchorMin.Y = anchor;
            _anchorMax.Y = anchor;
            _sizeDelta.Y = size;
            ap.Y = end ? -inset - size * (1f - _pivot.Y) : inset + size * _pivot.Y;
        }
        SetAnchoredAndRecalculate(ap);
    }

    /// <summary>Recomputes the rect and position from the parent now (they are kept current anyway; this repairs direct Transform edits).</summary>
    public void ForceUpdateRectTransforms()
    {
        Recalculate();
    }

    /// <summary>Cached screen placement for drawing and hit tests, redone only when this transform, its rect or the window changed.</summary>
    // Asked by every graphic every frame: optimized from the first call, as the transform math is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal ref readonly ScreenGeometry GetScreenGeometry()
    {
        EnsurePlaced();
        var h = Screen.height;
        if (_geometryVersion != Version || _geometryRectVersion != RectVersion || _geometryScreenHeight != h)
        {
            _geometry = ScreenGeometry.From(localToWorldMatrix, _rect, h);
            _geometryVersion = Version;
            _geometryRectVersion = RectVersion;
            _geometryScreenHeight = h;
        }
        return ref _geometry;
    }

    protected override void OnParentChanged()
    {
        HierarchyVersion++;
        var lp = localPosition;
        var local = new Vector2(lp.X, lp.Y);
        // Parented without moving (worldPositionStays false) keeps the anchored position; a kept world position keeps the point.
        var keepAnchored = _placed && local == _writtenLocal;
        var ap = keepAnchored ? local - _anchorRef : Vector2.Zero;
        var wasPlaced = _placed;
        _placed = true;
        ComputeFromParent(out var anchorRef, out var newRect);
        if (!keepAnchored) ap = wasPlaced ? local - anchorRef : local;
        _anchorRef = anchorRef;
        var changed = ApplyRect(newRect);
        SetLocalXY(anchorRef + ap);

        var old = _knownParent;
        _knownParent = parent;
        if (old is RectTransform oldRt && !oldRt.IsDestroyed) oldRt.SendToComponents(UIMessage.ChildrenChanged);
        if (parent is RectTransform newRt) newRt.SendToComponents(UIMessage.ChildrenChanged);
        SendToSubtree(UIMessage.ParentChanged);
        if (changed) OnDimensionsChanged();
    }

    protected override void OnActiveInHierarchyChanged()
    {
        if (parent is RectTransform p) p.SendToComponents(UIMessage.ChildrenChanged);
    }

    protected override void OnChildDestroyed()
    {
        if (!IsDestroyed) SendToComponents(UIMessage.ChildrenChanged);
    }

    protected override void OnSiblingOrderChanged()
    {
        HierarchyVersion++;
        if (parent is RectTransform p) p.SendToComponents(UIMessage.ChildrenChanged);
    }

    private void SetAnchoredAndRecalculate(Vector2 ap)
    {
        EnsurePlaced();
        ComputeFromParent(out var anchorRef, out var newRect);
        _anchorRef = anchorRef;
        var changed = ApplyRect(newRect);
        SetLocalXY(anchorRef + ap);
        if (changed) OnDimensionsChanged();
    }

    private void Recalculate() => SetAnchoredAndRecalculate(anchoredPosition);

    /// <summary>First use under the current parent: adopt the local position as it is.</summary>
    private void EnsurePlaced()
    {
        if (_placed) return;
        _placed = true;
        _knownParent = parent;
        ComputeFromParent(out _anchorRef, out var newRect);
        ApplyRect(newRect);
        var lp = localPosition;
        _writtenLocal = new Vector2(lp.X, lp.Y);
    }

    private bool ApplyRect(Rect newRect)
    {
        if (newRect == _rect) return false;
        _rect = newRect;
        RectVersion++;
        RaycastInputs.Changed();
        return true;
    }

    private Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    private void ComputeFromParent(out Vector2 anchorRef, out Rect newRect)
    {
        var pr = ParentRect();
        var pMin = new Vector2(pr.x, pr.y);
        var pSize = new Vector2(pr.width, pr.height);
        var aMin = pMin + pSize * _anchorMin;
        var aMax = pMin + pSize * _anchorMax;
        var size = aMax - aMin + _sizeDelta;
        anchorRef = aMin + (aMax - aMin) * _pivot;
        newRect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
    }

    private void SetLocalXY(Vector2 p)
    {
        _writtenLocal = p;
        var lp = localPosition;
        if (lp.X == p.X && lp.Y == p.Y) return;
        localPosition = new Vector3(p.X, p.Y, lp.Z);
    }

    private void OnParentRectChanged()
    {
        if (!_placed)
        {
            EnsurePlaced();
            return;
        }
        Recalculate();
    }

    private void OnDimensionsChanged()
    {
        SendToComponents(UIMessage.DimensionsChanged);
        var ch = Children;
        for (var i = 0; i < ch.Count; i++)
            if (ch[i] is RectTransform c) c.OnParentRectChanged();
    }

    internal void SendToComponents(UIMessage message)
    {
        var list = gameObject.ComponentsInternal;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not UIBehaviour ui || ui.IsDestroyed || !ui.isActiveAndEnabled) continue;
            try { ui.Receive(message); }
            catch (Exception ex) { Log.Exception(ex, $"[{ui.GetType().Name}] {message} on '{name}'"); }
        }
    }

    internal void SendToSubtree(UIMessage message)
    {
        SendToComponents(message);
        var ch = Children;
        for (var i = 0; i < ch.Count; i++)
            if (ch[i] is RectTransform c) c.SendToSubtree(message);
    }

    internal static void BumpHierarchy() => HierarchyVersion++;

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public int HierarchyVersion;
    }
}
