using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>
/// Enabled canvases, and which of them draw on their own. Keeps the frame hooks that size root canvases before
/// updates and before drawing. Cleared by PlayerLoop.ResetAll.
/// </summary>
internal static class CanvasRegistry
{
    private static PerContext S => ContextState<PerContext>.Current;

    private static List<Canvas> Enabled => S.Enabled;
    private static List<Canvas> Separate => S.Separate;
    private static List<Canvas> Sorted => S.Sorted;
    private static readonly Comparison<Canvas> DrawOrder = static (a, b) =>
    {
        var c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : a.JoinTicket.CompareTo(b.JoinTicket);
    };

    static CanvasRegistry()
    {
        PlayerLoop.Resetting += Reset;
    }

    public static void Add(Canvas canvas)
    {
        if (!Enabled.Contains(canvas)) Enabled.Add(canvas);
        EnsureHooks();
        Reevaluate();
    }

    public static void Remove(Canvas canvas)
    {
        Enabled.Remove(canvas);
        SetSeparate(canvas, false);
        Reevaluate();
    }

    /// <summary>Decides again which canvases draw on their own: roots, and nested ones that override sorting.</summary>
    public static void Reevaluate()
    {
        for (var i = 0; i < Enabled.Count; i++)
        {
            var c = Enabled[i];
            SetSeparate(c, !c.IsDestroyed && c.isActiveAndEnabled && (c.isRootCanvas || c.overrideSorting));
        }
    }

    /// <summary>Separate canvases in drawing order (bottom first); the list is reused.</summary>
    public static List<Canvas> InDrawOrder()
    {
        var dirty = S.SortedVersion != S.Version;
        if (!dirty)
        {
            for (var i = 1; i < Sorted.Count; i++)
                if (DrawOrder(Sorted[i - 1], Sorted[i]) > 0) { dirty = true; break; }
        }
        if (dirty)
        {
            Sorted.Clear();
            Sorted.AddRange(Separate);
            Sorted.Sort(DrawOrder);
            S.SortedVersion = S.Version;
        }
        return Sorted;
    }

    /// <summary>Places every separate canvas over the window; a no-op while nothing it depends on has changed since the last.</summary>
    public static void SyncAll()
    {
        var s = S;
        var width = Screen.width;
        var height = Screen.height;
        var hierarchy = RectTransform.HierarchyVersion;
        if (s.SyncedVersion == s.Version && s.SyncedTouches == s.Touches && s.SyncedHierarchy == hierarchy
            && s.SyncedWidth == width && s.SyncedHeight == height) return;
        for (var i = 0; i < Separate.Count; i++) Separate[i].SyncToScreen();
        s.SyncedVersion = s.Version;
        s.SyncedTouches = s.Touches;
        s.SyncedHierarchy = hierarchy;
        s.SyncedWidth = width;
        s.SyncedHeight = height;
    }

    /// <summary>A separate canvas's rect or settings changed: the next <see cref="SyncAll"/> visits every canvas again.</summary>
    public static void Touch() => S.Touches++;

    private static void SetSeparate(Canvas c, bool separate)
    {
        if (c.isDrawnSeparately == separate) return;
        c.isDrawnSeparately = separate;
        S.Version++;
        RaycastInputs.Changed();
        if (separate)
        {
            c.JoinTicket = S.NextTicket++;
            Separate.Add(c);
            RenderRegistry.AddScreenDrawable(c);
            c.ForgetScreen();
            c.SyncToScreen();
        }
        else
        {
            Separate.Remove(c);
            RenderRegistry.RemoveScreenDrawable(c);
        }
    }

    private static void EnsureHooks()
    {
        if (S.Hooked) return;
        S.Hooked = true;
        PlayerLoop.Register(PlayerLoopTiming.PreUpdate, SyncAll);
        PlayerLoop.Register(PlayerLoopTiming.PostLateUpdate, Canvas.ForceUpdateCanvases);
    }

    private static void Reset()
    {
        foreach (var c in Separate) c.isDrawnSeparately = false;
        Enabled.Clear();
        Separate.Clear();
        Sorted.Clear();
        S.Hooked = false;
        S.Version++;
        RaycastInputs.Changed();
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly List<Canvas> Enabled = new();
        public readonly List<Canvas> Separate = new();
        public readonly List<Canvas> Sorted = new();
        public long NextTicket;
        public bool Hooked;
        public int SortedVersion = -1;
        public int Version;
        public int Touches;
        public int SyncedVersion = -1;
        public int SyncedTouches;
        public int SyncedHierarchy;
        public int SyncedWidth = -1;
        public int SyncedHeight = -1;
    }
}
