using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>
/// Finds the graphics under a screen point across every canvas, top-most first: higher sorting order first, then
/// later in drawing order. Honours raycastTarget, canvas groups that don't block, clips and graphics' own filters.
/// The pointer stands still over a still screen for most frames, and the event system and the board camera both ask
/// each frame: the last hits are handed out again while the point, the screen size and <see cref="RaycastInputs"/> are
/// as they were.
/// </summary>
internal static class CanvasRaycastPass
{
    private static PerContext S => ContextState<PerContext>.Current;

    private static List<RaycastResult> Scratch => S.Scratch;
    private static List<RaycastResult> Last => S.Last;

    static CanvasRaycastPass()
    {
        PlayerLoop.Resetting += static () =>
        {
            S.LastValid = false;
            Last.Clear();
        };
    }

    public static void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        // Sizing the root canvases to the screen first: a resize shows up as a change of their rects.
        CanvasRegistry.SyncAll();
        if (S.LastValid && S.LastVersion == RaycastInputs.Version && S.LastPoint == screenPoint
            && S.LastWidth == Screen.width && S.LastHeight == Screen.height)
        {
            results.AddRange(Last);
            return;
        }
        S.ReadMore = false;
        var version = RaycastInputs.Version;
        var canvases = CanvasRegistry.InDrawOrder();
        Scratch.Clear();
        S.Depth = 0;
        for (var i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (c.IsDestroyed || !c.isActiveAndEnabled) continue;
            var rt = c.rectTransform;
            if (!rt.gameObject.activeInHierarchy) continue;
            var blocks = c.isRootCanvas || BlocksAbove(rt.parent);
            Walk(rt, c, screenPoint, blocks, true);
        }
        for (var i = Scratch.Count - 1; i >= 0; i--)
        {
            var r = Scratch[i];
            r.index = results.Count;
            results.Add(r);
        }
        Scratch.Clear();
        // A walk that placed a rect for the first time changed the inputs itself: the next walk keeps its hits.
        S.LastValid = !S.ReadMore && version == RaycastInputs.Version;
        S.LastVersion = version;
        S.LastPoint = screenPoint;
        S.LastWidth = Screen.width;
        S.LastHeight = Screen.height;
        Last.Clear();
        if (S.LastValid) Last.AddRange(results);
    }

    private static void Walk(RectTransform rt, Canvas canvas, Vector2 point, bool blocks, bool isStart)
    {
        if (!rt.gameObject.activeInHierarchy) return;
        if (!isStart && rt.canvas is { isDrawnSeparately: true }) return;
        if (rt.group is { } g) blocks = g.ignoreParentGroups ? g.blocksRaycasts : blocks && g.blocksRaycasts;

        var graphic = rt.graphic;
        if (graphic is not null)
        {
            var depth = S.Depth++;
            if (blocks && graphic.raycastTarget && graphic.HitsReadMore) S.ReadMore = true;
            if (blocks && graphic.raycastTarget && graphic.RaycastAt(rt, point))
            {
                Scratch.Add(new RaycastResult
                {
                    gameObject = graphic.gameObject,
                    graphic = graphic,
                    canvas = canvas,
                    depth = depth,
                    sortingOrder = canvas.sortingOrder,
                    screenPosition = point,
                });
            }
        }

        if (rt.clipper is { } clip)
        {
            if (clip is not RectMask2D && !(clip is Mask m && m.graphic is not { HitsReadMore: true })) S.ReadMore = true;
            if (!clip.ContainsScreenPoint(point)) return;
        }
        var ch = rt.Children;
        for (var i = 0; i < ch.Count; i++)
            if (ch[i] is RectTransform child) Walk(child, canvas, point, blocks, false);
    }

    private static bool BlocksAbove(Transform? t)
    {
        for (; t is not null; t = t.parent)
        {
            if (t is not RectTransform rt || rt.group is not { } g) continue;
            if (!g.blocksRaycasts) return false;
            if (g.ignoreParentGroups) return true;
        }
        return true;
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly List<RaycastResult> Scratch = new();
        public readonly List<RaycastResult> Last = new();
        public int Depth;
        public bool ReadMore;
        public bool LastValid;
        public Vector2 LastPoint;
        public int LastVersion;
        public int LastWidth;
        public int LastHeight;
    }
}
