using System.Runtime.CompilerServices;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>
/// One walk of a canvas per frame: parents before children, siblings in order, group alpha multiplied down,
/// clips pushed around masked subtrees. Subtrees of canvases that draw on their own are left to them.
/// </summary>
internal static class CanvasDrawPass
{
    public static void Draw(Canvas canvas, IScreenPainter painter)
    {
        var rt = canvas.rectTransform;
        if (!rt.gameObject.activeInHierarchy) return;
        // A nested canvas drawn on its own still fades with the groups above it.
        var alpha = canvas.isRootCanvas ? 1f : CanvasGroup.AlphaAt(rt.parent);
        var screen = new Rect(0, 0, Screen.width, Screen.height);
        Walk(rt, painter, alpha, screen, true);
    }

    // Every object of every canvas every frame: unoptimized, the walk costs a fifth of a fight's frame until the runtime
    // gets round to recompiling it, which in a first fight is most of the fight.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Walk(RectTransform rt, IScreenPainter painter, float alpha, Rect clip, bool isStart)
    {
        if (!rt.gameObject.activeInHierarchy) return;
        if (!isStart && rt.canvas is { isDrawnSeparately: true }) return;
        if (rt.group is { } group) alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
        if (alpha <= 0f) return;

        var clipper = rt.clipper;
        var graphic = rt.graphic;
        if (graphic is not null && (clipper is null || clipper.DrawsOwnGraphic))
        {
            try
            {
                graphic.DrawFromCanvas(rt, painter, alpha, clip);
            }
            catch (Exception ex) { World.ReportException(ex, $"[{graphic.GetType().Name}] Draw on '{graphic.name}'"); }
        }

        var ch = rt.ChildList;
        if (ch.Count == 0) return;
        var pushed = false;
        if (clipper is not null)
        {
            clip = Rect.Intersect(clip, clipper.GetPaintClip());
            if (clip.width <= 0f || clip.height <= 0f) return;
            painter.PushClip(clip);
            pushed = true;
        }
        for (var i = 0; i < ch.Count; i++)
            if (ch[i] is RectTransform child) Walk(child, painter, alpha, clip, false);
        if (pushed) painter.PopClip();
    }
}
