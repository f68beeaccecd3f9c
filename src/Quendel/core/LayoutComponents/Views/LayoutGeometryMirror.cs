/*
 * Keeps one container's children at the same places as another's, pairing them by child index.
 * Enabling the component and both layout callbacks lead to Mirror, which takes a shared shift from
 * AlignmentOffset and writes it into each target child. Without both containers assigned, nothing
 * is copied.
 */
namespace LayoutComponents.Views;

/// <summary>Copies the child rects of a laid-out container onto another container's children, so a decoration layer follows it.</summary>
public sealed class LayoutGeometryMirror : UIBehaviour, ILayoutController
{
    public RectTransform? _sourceLayout;
    public RectTransform? _self;
    public bool _copyWidth = true;
    public bool _copyHeight = true;
    public bool _copyContainerSize;
    public TextAnchor _childAlignment = TextAnchor.UpperLeft;

    private static readonly Vector2 TopLeft = new(0, 1);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_self is not null) LayoutRebuilder.MarkLayoutForRebuild(_self);
        Mirror();
    }

    /// <summary>
    /// Each axis callback repeats the whole copy; positions are computed from the source and not
    /// accumulated, so repeating adds no drift.
    /// </summary>
    public void SetLayoutHorizontal() => Mirror();

    public void SetLayoutVertical() => Mirror();

    /// <summary>
    /// Distributes the size difference between the containers. Y grows upwards, so moving down is
    /// negative: a 300x200 target over a 200x100 source gives (50, -50) for MiddleCenter and (100,
    /// -100) for LowerRight.
    /// </summary>
    public Vector2 AlignmentOffset()
    {
        if (_sourceLayout is null || _self is null) return Vector2.Zero;
        var dw = _self.rect.width - _sourceLayout.rect.width;
        var dh = _self.rect.height - _sourceLayout.rect.height;
        switch (_childAlignment)
        {
            case TextAnchor.UpperLeft: return Vector2.Zero;
            case TextAnchor.UpperCenter: return new Vector2(dw / 2, 0);
            case TextAnchor.UpperRight: return new Vector2(dw, 0);
            case TextAnchor.MiddleLeft: return new Vector2(0, -dh / 2);
            case TextAnchor.MiddleCenter: return new Vector2(dw / 2, -dh / 2);
            case TextAnchor.MiddleRight: return new Vector2(dw, -dh / 2);
            case TextAnchor.LowerLeft: return new Vector2(0, -dh);
            case TextAnchor.LowerCenter: return new Vector2(dw / 2, -dh);
            case TextAnchor.LowerRight: return new Vector2(dw, -dh);
            default:
                Log.Error("ArgumentOutOfRangeException");
                return Vector2.Zero;
        }
    }

    public void Mirror()
    {
        if (_sourceLayout is null || _self is null) return;
        var offset = AlignmentOffset();
        // Surplus children on either side stay untouched.
        var count = Math.Min(_sourceLayout.childCount, _self.childCount);
        for (var i = 0; i < count; i++)
        {
            if (_sourceLayout.GetChild(i) is not RectTransform source || _self.GetChild(i) is not RectTransform target) continue;
            // With both anchors on one point, sizeDelta is the child's actual size and its
            // position counts from the container's top-left corner.
            target.anchorMin = TopLeft;
            target.anchorMax = TopLeft;
            target.pivot = source.pivot;
            target.anchoredPosition = source.anchoredPosition + offset;
            var own = target.sizeDelta;
            // An axis that is not copied keeps the target's own size.
            target.sizeDelta = new Vector2(_copyWidth ? source.sizeDelta.X : own.X, _copyHeight ? source.sizeDelta.Y : own.Y);
            target.localScale = source.localScale;
        }
        if (_copyContainerSize) _self.sizeDelta = _sourceLayout.sizeDelta;
    }
}
