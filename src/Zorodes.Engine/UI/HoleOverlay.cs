using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>
/// A dim layer over its rect (usually the whole screen) with a hole: around <see cref="target"/> plus
/// <see cref="padding"/>, or at <see cref="holeScreenRect"/>. Hits inside the hole pass through to what is below,
/// so a tutorial can show one button and block the rest; hits outside raise <see cref="onOutsideClicked"/>.
/// </summary>
public sealed class HoleOverlay : Graphic, IPointerClickHandler
{
    private const int ArcSegments = 12;

    [NonSerialized] private readonly Vector2[] _fan = new Vector2[ArcSegments * 3 * 4];
    [NonSerialized] private UIEvent _onOutsideClicked = new();

    public HoleOverlay()
    {
        color = new Color(0f, 0f, 0f, 0.7f);
    }

    /// <summary>The element to uncover; its screen box follows it every frame.</summary>
    public RectTransform? target { get; set; }

    /// <summary>Room around the target: left, bottom, right, top, in this overlay's local units.</summary>
    public Vector4 padding { get; set; }

    /// <summary>Used when there is no target: the hole in screen pixels with y up.</summary>
    public Rect? holeScreenRect { get; set; }

    public HoleShape shape { get; set; } = HoleShape.RoundedRectangle;

    /// <summary>Corner radius of a rounded hole, in this overlay's local units.</summary>
    public float cornerRadius { get; set; } = 20f;

    /// <summary>For <see cref="HoleShape.Sprite"/>: opaque where the dim is, transparent where the hole is.</summary>
    public Sprite? holeSprite { get; set; }

    /// <summary>Off makes the hole block hits like the rest.</summary>
    public bool passClicksThroughHole { get; set; } = true;

    public UIEvent onOutsideClicked => _onOutsideClicked;

    /// <summary>The hole this frame in screen pixels (y up), if any.</summary>
    public bool TryGetHole(out Rect hole)
    {
        hole = default;
        var scale = rectTransform.GetScreenGeometry().Scale;
        if (target is { IsDestroyed: false } t && t.gameObject.activeInHierarchy) hole = RectTransformUtility.GetScreenRect(t);
        else if (holeScreenRect is { } r) hole = r;
        else return false;
        var p = padding;
        hole = Rect.MinMaxRect(hole.xMin - p.X * scale.X, hole.yMin - p.Y * scale.Y, hole.xMax + p.Z * scale.X, hole.yMax + p.W * scale.Y);
        return hole.width > 0f && hole.height > 0f;
    }

    public bool IsInsideHole(Vector2 screenPoint)
    {
        if (!TryGetHole(out var h) || !h.Contains(screenPoint)) return false;
        switch (shape)
        {
            case HoleShape.Ellipse:
            {
                var c = h.center;
                var dx = (screenPoint.X - c.X) / (h.width * 0.5f);
                var dy = (screenPoint.Y - c.Y) / (h.height * 0.5f);
                return dx * dx + dy * dy <= 1f;
            }
            case HoleShape.RoundedRectangle:
            {
                var r = MathF.Min(Radius(), MathF.Min(h.width, h.height) * 0.5f);
                var cx = Math.Clamp(screenPoint.X, h.xMin + r, h.xMax - r);
                var cy = Math.Clamp(screenPoint.Y, h.yMin + r, h.yMax - r);
                return Vector2.DistanceSquared(screenPoint, new Vector2(cx, cy)) <= r * r;
            }
            case HoleShape.Sprite when holeSprite is { } s:
            {
                var u = (screenPoint.X - h.x) / h.width;
                var v = (screenPoint.Y - h.y) / h.height;
                var uv = s.uvRect;
                return s.texture.GetPixelBilinear(uv.x + u * uv.width, uv.y + v * uv.height).a < 0.5f;
            }
            default:
                return true;
        }
    }

    internal override bool HitsReadMore => true;

    public override bool IsRaycastLocationValid(Vector2 screenPoint) => !passClicksThroughHole || !IsInsideHole(screenPoint);

    public void OnPointerClick(PointerEventData eventData) => _onOutsideClicked.Invoke();

    protected override void OnDraw(in UIDrawContext ctx)
    {
        var c = ctx.Apply(color);
        if (c.a <= 0f) return;
        var p = ctx.Painter;
        var outer = ctx.Bounds;
        if (!TryGetHole(out var screenHole))
        {
            p.FillRect(outer, c);
            return;
        }
        var h = Rect.MinMaxRect(screenHole.xMin, Screen.height - screenHole.yMax, screenHole.xMax, Screen.height - screenHole.yMin);
        h = Rect.Intersect(h, outer);
        Band(p, Rect.MinMaxRect(outer.xMin, outer.yMin, outer.xMax, h.yMin), c);
        Band(p, Rect.MinMaxRect(outer.xMin, h.yMax, outer.xMax, outer.yMax), c);
        Band(p, Rect.MinMaxRect(outer.xMin, h.yMin, h.xMin, h.yMax), c);
        Band(p, Rect.MinMaxRect(h.xMax, h.yMin, outer.xMax, h.yMax), c);
        if (h.width <= 0f || h.height <= 0f) return;
        switch (shape)
        {
            case HoleShape.Sprite when holeSprite is { } s:
                p.DrawSprite(s, h, c);
                break;
            case HoleShape.Ellipse:
                Corners(p, h, h.width * 0.5f, h.height * 0.5f, true, c);
                break;
            case HoleShape.RoundedRectangle:
                var r = MathF.Min(Radius(), MathF.Min(h.width, h.height) * 0.5f);
                if (r > 0.5f) Corners(p, h, r, r, false, c);
                break;
        }
    }

    private float Radius() => cornerRadius * MathF.Max(0f, rectTransform.GetScreenGeometry().Scale.X);

    private static void Band(IScreenPainter p, Rect r, Color c)
    {
        if (r.width > 0f && r.height > 0f) p.FillRect(r, c);
    }

    // Fills each corner of the box outside the arc with a fan from the box corner.
    private void Corners(IScreenPainter p, Rect h, float rx, float ry, bool ellipse, Color c)
    {
        var n = 0;
        for (var q = 0; q < 4; q++)
        {
            var corner = new Vector2(q is 1 or 2 ? h.xMax : h.xMin, q >= 2 ? h.yMax : h.yMin);
            var sx = q is 1 or 2 ? 1f : -1f;
            var sy = q >= 2 ? 1f : -1f;
            var center = ellipse ? h.center : new Vector2(corner.X - sx * rx, corner.Y - sy * ry);
            var prev = center + new Vector2(sx * rx, 0f);
            for (var i = 1; i <= ArcSegments; i++)
            {
                var a = i * (MathF.PI * 0.5f) / ArcSegments;
                var next = center + new Vector2(sx * rx * MathF.Cos(a), sy * ry * MathF.Sin(a));
                _fan[n++] = corner;
                _fan[n++] = prev;
                _fan[n++] = next;
                prev = next;
            }
        }
        p.DrawTriangles(null, _fan.AsSpan(0, n), ReadOnlySpan<Vector2>.Empty, c);
    }
}
