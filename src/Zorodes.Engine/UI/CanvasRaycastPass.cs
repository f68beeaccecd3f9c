using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>
/// Finds the graphics under a screen point across every canvas, top-most first: higher sorting order first, then
/// later in drawing order. Honours raycastTarget, canvas groups that don't block, clips and graphics' own filters.
/// </summary>
internal static class CanvasRaycastPass
{
    private static readonly List<RaycastResult> Scratch = new();
    private static int _depth;

    public static void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        CanvasRegistry.SyncAll();
        var canvases = CanvasRegistry.InDrawOrder();
        Scratch.Clear();
        _depth = 0;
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
    }

    private static void Walk(RectTransform rt, Canvas canvas, Vector2 point, bool blocks, bool isStart)
    {
        if (!rt.gameObject.activeInHierarchy) return;
        if (!isStart && rt.canvas is { isDrawnSeparately: true }) return;
        if (rt.group is { } g) blocks = g.ignoreParentGroups ? g.blocksRaycasts : blocks && g.blocksRaycasts;

        var graphic = rt.graphic;
        if (graphic is not null)
        {
            var depth = _depth++;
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

        if (rt.clipper is { } clip && !clip.ContainsScreenPoint(point)) return;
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
}
