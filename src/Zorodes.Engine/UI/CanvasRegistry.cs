using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>
/// Enabled canvases, and which of them draw on their own. Keeps the frame hooks that size root canvases before
/// updates and before drawing. Cleared by PlayerLoop.ResetAll.
/// </summary>
internal static class CanvasRegistry
{
    private static readonly List<Canvas> Enabled = new();
    private static readonly List<Canvas> Separate = new();
    private static readonly List<Canvas> Sorted = new();
    private static readonly Comparison<Canvas> DrawOrder = static (a, b) =>
    {
        var c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : a.JoinTicket.CompareTo(b.JoinTicket);
    };
    private static long _nextTicket;
    private static bool _hooked;
    private static int _sortedVersion = -1;
    private static int _version;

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
        var dirty = _sortedVersion != _version;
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
            _sortedVersion = _version;
        }
        return Sorted;
    }

    public static void SyncAll()
    {
        for (var i = 0; i < Separate.Count; i++) Separate[i].SyncToScreen();
    }

    private static void SetSeparate(Canvas c, bool separate)
    {
        if (c.isDrawnSeparately == separate) return;
        c.isDrawnSeparately = separate;
        _version++;
        RaycastInputs.Changed();
        if (separate)
        {
            c.JoinTicket = _nextTicket++;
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
        if (_hooked) return;
        _hooked = true;
        PlayerLoop.Register(PlayerLoopTiming.PreUpdate, SyncAll);
        PlayerLoop.Register(PlayerLoopTiming.PostLateUpdate, Canvas.ForceUpdateCanvases);
    }

    private static void Reset()
    {
        foreach (var c in Separate) c.isDrawnSeparately = false;
        Enabled.Clear();
        Separate.Clear();
        Sorted.Clear();
        _hooked = false;
        _version++;
        RaycastInputs.Changed();
    }
}
