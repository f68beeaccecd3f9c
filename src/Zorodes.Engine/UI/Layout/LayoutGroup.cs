using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>Shared part of the layout groups: the child list, padding, alignment and child placement.</summary>
public abstract class LayoutGroup : UIBehaviour, ILayoutElement, ILayoutGroup
{
    private RectOffset _padding = new();
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;
    [NonSerialized] private readonly List<RectTransform> _rectChildren = new();
    [NonSerialized] private Vector2 _totalMin;
    [NonSerialized] private Vector2 _totalPreferred;
    [NonSerialized] private Vector2 _totalFlexible;

    protected LayoutGroup()
    {
        _padding.Changed = SetDirty;
    }

    public RectOffset padding
    {
        get => _padding;
        set
        {
            _padding.Changed = null;
            _padding = value ?? new RectOffset();
            _padding.Changed = SetDirty;
            SetDirty();
        }
    }

    public TextAnchor childAlignment
    {
        get => _childAlignment;
        set => SetProperty(ref _childAlignment, value);
    }

    /// <summary>The children taking part in the last calculation: active, not ignoring layout, in sibling order.</summary>
    protected List<RectTransform> rectChildren => _rectChildren;

    public virtual void CalculateLayoutInputHorizontal()
    {
        _rectChildren.Clear();
        var children = rectTransform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform child || child.gameObject.IsDestroyRequested || !child.gameObject.activeInHierarchy) continue;
            if (LayoutUtility.IsIgnored(child)) continue;
            _rectChildren.Add(child);
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public virtual float minWidth => _totalMin.X;
    public virtual float preferredWidth => _totalPreferred.X;
    public virtual float flexibleWidth => _totalFlexible.X;
    public virtual float minHeight => _totalMin.Y;
    public virtual float preferredHeight => _totalPreferred.Y;
    public virtual float flexibleHeight => _totalFlexible.Y;
    public virtual int layoutPriority => 0;

    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    protected override void OnEnable()
    {
        base.OnEnable();
        SetDirty();
    }

    protected override void OnDisable()
    {
        LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
        base.OnDisable();
    }

    // Nested groups are sized by their parent's layout; only a root reacts to its own size.
    protected override void OnRectTransformDimensionsChange()
    {
        if (!LayoutRebuilder.IsRebuilding && isRootLayoutGroup) SetDirty();
    }

    protected override void OnTransformChildrenChanged() => SetDirty();

    /// <summary>True when no enabled layout group sits directly above this one.</summary>
    protected bool isRootLayoutGroup => transform.parent is not RectTransform parent || !LayoutRebuilder.IsLayoutGroup(parent);

    protected float GetTotalMinSize(int axis) => axis == 0 ? _totalMin.X : _totalMin.Y;
    protected float GetTotalPreferredSize(int axis) => axis == 0 ? _totalPreferred.X : _totalPreferred.Y;
    protected float GetTotalFlexibleSize(int axis) => axis == 0 ? _totalFlexible.X : _totalFlexible.Y;

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        if (axis == 0)
        {
            _totalMin.X = totalMin;
            _totalPreferred.X = totalPreferred;
            _totalFlexible.X = totalFlexible;
        }
        else
        {
            _totalMin.Y = totalMin;
            _totalPreferred.Y = totalPreferred;
            _totalFlexible.Y = totalFlexible;
        }
    }

    /// <summary>0 for start, 0.5 for centre, 1 for end of the axis (y counts from the top).</summary>
    protected float GetAlignmentOnAxis(int axis) =>
        axis == 0 ? (int)_childAlignment % 3 * 0.5f : (int)_childAlignment / 3 * 0.5f;

    /// <summary>Where content of the given size starts so that it sits aligned inside the padded rectangle.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var requiredSpace = requiredSpaceWithoutPadding + (axis == 0 ? _padding.horizontal : _padding.vertical);
        var available = AxisOf(rectTransform.rect.size, axis);
        var surplus = available - requiredSpace;
        return (axis == 0 ? _padding.left : _padding.top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child at <paramref name="pos"/> from the left (x) or top (y) edge and sets its size on that axis.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float size, float scaleFactor = 1f)
    {
        child.anchorMin = AnchorTopLeft;
        child.anchorMax = AnchorTopLeft;
        child.sizeDelta = With(child.sizeDelta, axis, size);
        SetPosition(child, axis, pos, size, scaleFactor);
    }

    /// <summary>Places a child on one axis and keeps its own size there.</summary>
    protected static void SetChildPositionAlongAxis(RectTransform child, int axis, float pos, float scaleFactor = 1f)
    {
        child.anchorMin = AnchorTopLeft;
        child.anchorMax = AnchorTopLeft;
        SetPosition(child, axis, pos, AxisOf(child.sizeDelta, axis), scaleFactor);
    }

    private static readonly Vector2 AnchorTopLeft = new(0f, 1f);

    // Anchored at the top-left corner, with y growing upwards: x moves right from the left edge, y down from the top.
    private static void SetPosition(RectTransform child, int axis, float pos, float size, float scaleFactor)
    {
        var pivot = child.pivot;
        var value = axis == 0
            ? pos + size * pivot.X * scaleFactor
            : -pos - size * (1f - pivot.Y) * scaleFactor;
        child.anchoredPosition = With(child.anchoredPosition, axis, value);
    }

    protected static float AxisOf(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    protected static float AxisOf(Vector3 v, int axis) => axis == 0 ? v.X : v.Y;

    protected static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);

    protected void SetProperty<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    /// <summary>Asks for a rebuild of this group's layout root; changes made by layout itself wait for the next frame.</summary>
    protected void SetDirty()
    {
        if (!isActiveAndEnabled || IsDestroyed) return;
        LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _padding = _padding.Clone();
        _padding.Changed = SetDirty;
    }
}
