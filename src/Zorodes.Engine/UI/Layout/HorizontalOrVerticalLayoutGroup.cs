/*
 * Measures a row or column of children, then divides the rectangle it was given among them. For
 * each axis CalcAlongAxis must run before SetChildrenAlongAxis, which reads back the stored totals
 * to decide whether children shrink, grow or are aligned as a block. The horizontal pair comes
 * before the vertical one, so heights can depend on widths. Both methods treat the axis along the
 * line and the axis across it differently, and both get child sizes from GetChildSizes, so that
 * measuring and placing agree.
 */
namespace Zorodes.Engine.UI;

/// <summary>Lays children out in one line; the subclass picks the axis.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing { get; set => SetProperty(ref field, value); }
    public bool childForceExpandWidth { get; set => SetProperty(ref field, value); } = true;
    public bool childForceExpandHeight { get; set => SetProperty(ref field, value); } = true;
    public bool childControlWidth { get; set => SetProperty(ref field, value); } = true;
    public bool childControlHeight { get; set => SetProperty(ref field, value); } = true;
    public bool childScaleWidth { get; set => SetProperty(ref field, value); }
    public bool childScaleHeight { get; set => SetProperty(ref field, value); }
    public bool reverseArrangement { get; set => SetProperty(ref field, value); }

    /// <summary>True for a column, false for a row.</summary>
    protected abstract bool IsVertical { get; }

    public override void CalculateLayoutInputHorizontal()
    {
        // Must precede the reading of rectChildren; the vertical calculation goes without a base
        // call and uses the same list.
        base.CalculateLayoutInputHorizontal();
        CalcAlongAxis(0, IsVertical);
    }

    public override void CalculateLayoutInputVertical() => CalcAlongAxis(1, IsVertical);

    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0, IsVertical);

    public override void SetLayoutVertical() => SetChildrenAlongAxis(1, IsVertical);

    /// <summary>Totals along one axis: summed along the line, the largest child across it.</summary>
    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        var combinedPadding = axis == 0 ? padding.horizontal : padding.vertical;
        var controlSize = axis == 0 ? childControlWidth : childControlHeight;
        var useScale = axis == 0 ? childScaleWidth : childScaleHeight;
        var forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;

        float totalMin = combinedPadding;
        float totalPreferred = combinedPadding;
        var totalFlexible = 0f;
        // True when the axis runs across the line: the width of a column (true ^ false) or the
        // height of a row (false ^ true).
        var across = isVertical ^ (axis == 1);
        var children = rectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            // Scaled here just as in placement, where the position advances by size times scale;
            // otherwise the totals wouldn't match the room used.
            if (useScale)
            {
                var scale = AxisOf(child.localScale, axis);
                min *= scale;
                preferred *= scale;
                flexible *= scale;
            }
            if (across)
            {
                // Padding is added to each child before comparing, because the total already
                // starts out with it.
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        // One gap too many was added: children of 50 and 70 with spacing 10 sum to 140, less 10 is
        // 130. An empty group added none, so it keeps just its padding.
        if (!across && children.Count > 0)
        {
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        // Keeps preferred from falling below the minimum, so the range used for shrinking in
        // SetChildrenAlongAxis isn't negative.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    /// <summary>Sizes and places the children on one axis inside this rectangle.</summary>
    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        var size = AxisOf(rectTransform.rect.size, axis);
        var controlSize = axis == 0 ? childControlWidth : childControlHeight;
        var useScale = axis == 0 ? childScaleWidth : childScaleHeight;
        var forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        var alignment = GetAlignmentOnAxis(axis);
        var across = isVertical ^ (axis == 1);
        var children = rectChildren;
        var count = children.Count;

        if (across)
        {
            var innerSize = size - (axis == 0 ? padding.horizontal : padding.vertical);
            for (var k = 0; k < count; k++)
            {
                // Reversing only changes the order of the visit; positions still run from the left
                // or top.
                var child = children[reverseArrangement ? count - 1 - k : k];
                GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
                var scale = useScale ? AxisOf(child.localScale, axis) : 1f;
                // A flexible child may fill the cell, others stop at their preferred size. With an
                // inner size of 200, minimum 50 and preferred 120, a rigid child gets 120 and a
                // flexible one 200; with an inner size of 30 both get 50.
                var max = flexible > 0f ? size : preferred;
                // Min wins over the cell; the cell wins over the free space.
                var required = innerSize < min ? min : innerSize > max ? max : innerSize;
                var start = GetStartOffset(axis, required * scale);
                if (controlSize) SetChildAlongAxis(child, axis, start, required, scale);
                else
                {
                    // The child keeps its own size and is aligned in its cell: a child of 80 in a
                    // cell of 200 with alignment 0.5 moves by 60.
                    var offsetInCell = (required - AxisOf(child.sizeDelta, axis)) * alignment;
                    SetChildPositionAlongAxis(child, axis, start + offsetInCell, scale);
                }
            }
            return;
        }

        float pos = axis == 0 ? padding.left : padding.top;
        var flexibleMultiplier = 0f;
        var totalPreferred = GetTotalPreferredSize(axis);
        var totalMin = GetTotalMinSize(axis);
        var totalFlexible = GetTotalFlexibleSize(axis);
        // The totals contain padding and spacing, so they compare directly with the full size.
        var surplus = size - totalPreferred;
        if (surplus > 0f)
        {
            // Without flexible children the whole line is aligned; otherwise they share the surplus.
            if (totalFlexible == 0f) pos = GetStartOffset(axis, totalPreferred - (axis == 0 ? padding.horizontal : padding.vertical));
            else if (totalFlexible > 0f) flexibleMultiplier = surplus / totalFlexible;
        }
        var minMaxLerp = 0f;
        // Shows how far the children get from minimum to preferred size: size 150 between totals
        // of 100 and 200 gives 0.5, so a child with 40 and 80 gets 60. Clamping leaves them at
        // their minimum, overflowing, when space is shorter still. Equal totals are skipped to
        // avoid dividing by zero.
        if (totalMin != totalPreferred) minMaxLerp = MathUtil.Clamp01((size - totalMin) / (totalPreferred - totalMin));

        for (var k = 0; k < count; k++)
        {
            var child = children[reverseArrangement ? count - 1 - k : k];
            GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            var scale = useScale ? AxisOf(child.localScale, axis) : 1f;
            // Only one of the two effects is partial at a time: a surplus is shared once the lerp
            // has reached the preferred size. A surplus of 90 over a flexible total of 3 gives 30
            // per unit, so a child with flexible 2 grows by 60.
            var childSize = min + (preferred - min) * minMaxLerp + flexible * flexibleMultiplier;
            if (controlSize) SetChildAlongAxis(child, axis, pos, childSize, scale);
            else
            {
                var offsetInCell = (childSize - AxisOf(child.sizeDelta, axis)) * alignment;
                SetChildPositionAlongAxis(child, axis, pos + offsetInCell, scale);
            }
            // childSize is unscaled, so the scale is applied here to get the room really taken.
            pos += childSize * scale + spacing;
        }
    }

    /// <summary>
    /// An uncontrolled child reports its current size as both minimum and preferred, so it never
    /// shrinks. Forced expansion then raises flexible to at least 1 even for such a child, which
    /// widens its cell but not the child itself.
    /// </summary>
    private static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand,
        out float min, out float preferred, out float flexible)
    {
        if (!controlSize)
        {
            min = AxisOf(child.sizeDelta, axis);
            preferred = min;
            flexible = 0f;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        if (forceExpand) flexible = MathF.Max(flexible, 1f);
    }
}
