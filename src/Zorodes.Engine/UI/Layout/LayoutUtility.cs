/*
 * Combines what the layout components on one object report into a single size, and decides whether
 * a parent group skips that object. The size getters end in GetLayoutProperty, which scans the
 * components on each call and caches nothing, so elements must have run their calculation pass
 * first, as LayoutRebuilder does before it places children. LayoutRebuilder uses the same IsLive
 * test, so a disabled element is neither calculated nor counted.
 */
namespace Zorodes.Engine.UI;

/// <summary>Reads the combined layout values of a rectangle's layout elements (highest priority wins, then the largest).</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => GetLayoutProperty(rect, LayoutProperty.MinWidth, 0f);

    public static float GetMinHeight(RectTransform rect) => GetLayoutProperty(rect, LayoutProperty.MinHeight, 0f);

    // Preferred never falls below min, so a min-only element still claims its space.
    public static float GetPreferredWidth(RectTransform rect) =>
        MathF.Max(GetLayoutProperty(rect, LayoutProperty.MinWidth, 0f), GetLayoutProperty(rect, LayoutProperty.PreferredWidth, 0f));

    /// <summary>
    /// Min 40 with preferred 25 gives 40. The two values are resolved separately, so they may come
    /// from different components.
    /// </summary>
    public static float GetPreferredHeight(RectTransform rect) =>
        MathF.Max(GetLayoutProperty(rect, LayoutProperty.MinHeight, 0f), GetLayoutProperty(rect, LayoutProperty.PreferredHeight, 0f));

    public static float GetFlexibleWidth(RectTransform rect) => GetLayoutProperty(rect, LayoutProperty.FlexibleWidth, 0f);

    public static float GetFlexibleHeight(RectTransform rect) => GetLayoutProperty(rect, LayoutProperty.FlexibleHeight, 0f);

    /// <summary>
    /// Two elements of priority 0 reporting 50 and 80 give 80. Adding one of priority 1 that
    /// reports 30 gives 30, but if it reports -1 the result stays 80.
    /// </summary>
    public static float GetLayoutProperty(RectTransform? rect, LayoutProperty property, float defaultValue)
    {
        // A missing or destroyed rect gives 0, not defaultValue, which is for a rect where no
        // element has a say.
        if (rect is null || rect.IsDestroyed) return 0f;
        var value = defaultValue;
        var maxPriority = int.MinValue;
        var components = rect.gameObject.ComponentsInternal;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !IsLive(components[i])) continue;
            var priority = element.layoutPriority;
            if (priority < maxPriority) continue;
            var v = Read(element, property);
            // Negative means the element has no say on this value.
            if (v < 0f) continue;
            if (priority > maxPriority)
            {
                value = v;
                // Raised only after the negative check, so a high-priority element with no opinion
                // does not shut out lower ones.
                maxPriority = priority;
            }
            else if (v > value) value = v;
        }
        return value;
    }

    /// <summary>True when the rectangle should be left out of its parent's layout.</summary>
    public static bool IsIgnored(RectTransform rect)
    {
        var components = rect.gameObject.ComponentsInternal;
        var sawIgnorer = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutIgnorer ignorer || !IsLive(components[i])) continue;
            // One live ignorer that answers false keeps the rect in the layout, whatever the
            // others say.
            if (!ignorer.ignoreLayout) return false;
            sawIgnorer = true;
        }
        return sawIgnorer;
    }

    /// <summary>
    /// A component that is not a Behaviour has no enabled state, so only destruction rules it out.
    /// </summary>
    internal static bool IsLive(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);

    private static float Read(ILayoutElement e, LayoutProperty p) => p switch
    {
        LayoutProperty.MinWidth => e.minWidth,
        LayoutProperty.PreferredWidth => e.preferredWidth,
        LayoutProperty.FlexibleWidth => e.flexibleWidth,
        LayoutProperty.MinHeight => e.minHeight,
        LayoutProperty.PreferredHeight => e.preferredHeight,
        _ => e.flexibleHeight,
    };
}
