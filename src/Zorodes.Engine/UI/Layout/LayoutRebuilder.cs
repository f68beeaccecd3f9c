namespace Zorodes.Engine.UI;

/// <summary>
/// Dirty-driven layout: marked roots are rebuilt once per frame before drawing (sizes bottom-up, then positions
/// top-down, width before height). A frame with nothing marked costs one list check.
/// </summary>
public static class LayoutRebuilder
{
    private static PerContext S => ContextState<PerContext>.Current;

    private static List<RectTransform> Pending => S.Pending;
    private static HashSet<RectTransform> PendingSet => S.PendingSet;
    private static List<RectTransform> Batch => S.Batch;
    private static readonly Comparison<RectTransform> ByDepth = static (a, b) => Depth(a).CompareTo(Depth(b));

    static LayoutRebuilder()
    {
        PlayerLoop.Resetting += Reset;
        // Forced canvas updates lay out too, as the frame hook does.
        Canvas.willRenderCanvases += RebuildPending;
    }

    /// <summary>True while a rebuild runs; size changes made by layout itself must not mark again.</summary>
    public static bool IsRebuilding => S.RebuildDepth > 0;

    /// <summary>How many layout roots have been rebuilt since the last reset (tests and diagnostics).</summary>
    public static int RebuildCount
    {
        get => S.RebuildCount;
        private set => S.RebuildCount = value;
    }

    public static int PendingCount => Pending.Count;

    /// <summary>Queues the outermost layout group above <paramref name="rect"/> (or the rect itself) for this frame's rebuild.</summary>
    public static void MarkLayoutForRebuild(RectTransform? rect)
    {
        if (rect is null || rect.IsDestroyed) return;
        var root = FindLayoutRoot(rect);
        if (root is null) return;
        if (!PendingSet.Add(root)) return;
        Pending.Add(root);
        S.Hook ??= PlayerLoop.Register(PlayerLoopTiming.PostLateUpdate, RebuildPending);
    }

    /// <summary>Lays out <paramref name="rect"/> and everything it drives right now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform? rect)
    {
        if (rect is null || rect.IsDestroyed) return;
        Rebuild(rect);
    }

    /// <summary>Runs the queued rebuilds now (the frame hook, and controls that need fresh bounds early).</summary>
    public static void RebuildPending()
    {
        if (Pending.Count == 0 || IsRebuilding) return;
        Batch.Clear();
        Batch.AddRange(Pending);
        Pending.Clear();
        PendingSet.Clear();
        // Outer roots first, so inner ones see their final parent size.
        if (Batch.Count > 1) Batch.Sort(ByDepth);
        for (var i = 0; i < Batch.Count; i++)
        {
            var root = Batch[i];
            if (root.IsDestroyed || !root.gameObject.activeInHierarchy) continue;
            Rebuild(root);
        }
        Batch.Clear();
    }

    private static void Rebuild(RectTransform rect)
    {
        S.RebuildDepth++;
        try
        {
            RebuildCount++;
            Calculate(rect, false);
            Control(rect, false);
            Calculate(rect, true);
            Control(rect, true);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"[LayoutRebuilder] rebuild of '{rect.name}'");
        }
        finally
        {
            S.RebuildDepth--;
        }
    }

    // Children first: a parent's sizes are made from its children's.
    private static void Calculate(RectTransform rect, bool vertical)
    {
        if (rect.IsDestroyed) return;
        var components = rect.gameObject.ComponentsInternal;
        if (!HasLive<ILayoutElement>(components) && !Has<ILayoutGroup>(components)) return;
        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Calculate(child, vertical);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !LayoutUtility.IsLive(components[i])) continue;
            if (vertical) element.CalculateLayoutInputVertical();
            else element.CalculateLayoutInputHorizontal();
        }
    }

    // Parents first: children are placed inside their parent's final rectangle.
    private static void Control(RectTransform rect, bool vertical)
    {
        if (rect.IsDestroyed) return;
        var components = rect.gameObject.ComponentsInternal;
        if (!HasLive<ILayoutController>(components)) return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ILayoutSelfController self && LayoutUtility.IsLive(components[i])) Apply(self, vertical);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutController controller || controller is ILayoutSelfController) continue;
            if (!LayoutUtility.IsLive(components[i])) continue;
            // A scroll view sitting on its own content would fight the content's fitter.
            if (controller is ScrollRect scroll && ReferenceEquals(scroll.content, rect)) continue;
            Apply(controller, vertical);
        }
        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Control(child, vertical);
    }

    private static void Apply(ILayoutController controller, bool vertical)
    {
        if (vertical) controller.SetLayoutVertical();
        else controller.SetLayoutHorizontal();
    }

    /// <summary>Climbs while the parent is an enabled layout group; the topmost one is rebuilt as a whole.</summary>
    private static RectTransform? FindLayoutRoot(RectTransform rect)
    {
        var root = rect;
        for (var parent = rect.parent as RectTransform; parent is not null; parent = parent.parent as RectTransform)
        {
            if (!IsLayoutGroup(parent)) break;
            root = parent;
        }
        if (root == rect && !HasLive<ILayoutController>(rect.gameObject.ComponentsInternal)) return null;
        return root;
    }

    internal static bool IsLayoutGroup(RectTransform rect) => HasLive<ILayoutGroup>(rect.gameObject.ComponentsInternal);

    private static bool HasLive<T>(IReadOnlyList<Component> components) where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && LayoutUtility.IsLive(components[i])) return true;
        return false;
    }

    private static bool Has<T>(IReadOnlyList<Component> components) where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && !components[i].IsDestroyed) return true;
        return false;
    }

    private static int Depth(RectTransform t)
    {
        var d = 0;
        for (var p = t.parent; p is not null; p = p.parent) d++;
        return d;
    }

    private static void Reset()
    {
        Pending.Clear();
        PendingSet.Clear();
        Batch.Clear();
        S.Hook = null;
        S.RebuildDepth = 0;
        RebuildCount = 0;
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly List<RectTransform> Pending = new();
        public readonly HashSet<RectTransform> PendingSet = new(ReferenceEqualityComparer.Instance);
        public readonly List<RectTransform> Batch = new();
        public IDisposable? Hook;
        public int RebuildDepth;
        public int RebuildCount;
    }
}
