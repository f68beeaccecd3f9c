using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tweening;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.UI;

/// <summary>
/// Something a canvas draws and hit-tests: a colour, a raycast flag, and a draw method. Drawn in hierarchy order
/// by the canvas it sits under; a graphic outside any canvas draws nothing.
/// </summary>
public abstract class Graphic : UIBehaviour
{
    private Color _color = Color.white;
    private bool _raycastTarget = true;
    private Vector4 _raycastPadding;

    // Colour a selectable fades to (the editor engine keeps it on the canvas renderer); multiplies the colour.
    [NonSerialized] private Color _tint = Color.white;
    [NonSerialized] private readonly object _tintTweenTarget = new();
    [NonSerialized] private Canvas? _canvas;
    [NonSerialized] private int _canvasVersion = int.MinValue;

    public virtual Color color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>Whether pointer hits stop at this graphic.</summary>
    public bool raycastTarget
    {
        get => _raycastTarget;
        set => RaycastInputs.Set(ref _raycastTarget, value);
    }

    /// <summary>Shrinks (positive) or grows (negative) the hit area: left, bottom, right, top, in local units.</summary>
    public Vector4 raycastPadding
    {
        get => _raycastPadding;
        set => RaycastInputs.Set(ref _raycastPadding, value);
    }

    /// <summary>Hits decided by more than the rect and the raycast inputs (a hole that follows its own settings): never reused.</summary>
    internal virtual bool HitsReadMore => false;

    /// <summary>Kept for code written against materials; nothing reads it.</summary>
    public object? material { get; set; }

    /// <summary>Kept for code that turns masking off; every graphic below a mask is clipped.</summary>
    public bool maskable { get; set; } = true;

    public Color canvasRendererColor => _tint;

    /// <summary>The nearest enabled canvas above or on this object.</summary>
    public Canvas? canvas
    {
        get
        {
            if (_canvasVersion == RectTransform.HierarchyVersion) return _canvas;
            _canvasVersion = RectTransform.HierarchyVersion;
            _canvas = null;
            for (Transform? t = transform; t is not null; t = t.parent)
                if (t is RectTransform rt && rt.canvas is { } c && !c.IsDestroyed) { _canvas = c; break; }
            return _canvas;
        }
    }

    /// <summary>Fades the tint to <paramref name="target"/>; zero duration sets it at once.</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        if (!useAlpha) target.a = _tint.a;
        FadeTint(target, duration, ignoreTimeScale);
    }

    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        var target = _tint;
        target.a = alpha;
        FadeTint(target, duration, ignoreTimeScale);
    }

    /// <summary>Asks layout to measure this object again (its preferred size changed).</summary>
    public void SetLayoutDirty()
    {
        if (IsDestroyed) return;
        LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    }

    /// <summary>Nothing is cached per vertex; kept so callers written that way compile.</summary>
    public virtual void SetVerticesDirty() { }

    public virtual void SetAllDirty()
    {
        SetVerticesDirty();
        SetLayoutDirty();
    }

    /// <summary>True when the screen point (y up) hits this graphic: inside the padded rect and allowed by <see cref="IsRaycastLocationValid"/> (the place to refine hits).</summary>
    public bool Raycast(Vector2 screenPoint) => RaycastAt(rectTransform, screenPoint);

    internal bool RaycastAt(RectTransform rt, Vector2 screenPoint)
    {
        ref readonly var g = ref rt.GetScreenGeometry();
        return g.Contains(screenPoint, raycastPadding) && IsRaycastLocationValid(screenPoint);
    }

    /// <summary>Lets a graphic refuse hits on parts of its rect (holes, transparent pixels).</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    /// <summary>Issues the draw requests; colours go through <see cref="UIDrawContext.Apply"/>.</summary>
    protected abstract void OnDraw(in UIDrawContext context);

    // Every graphic of every canvas every frame: optimized from the first call, as the transform math is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void DrawFromCanvas(RectTransform rt, IScreenPainter painter, float groupAlpha, Rect clip)
    {
        var tint = _tint;
        tint.a *= groupAlpha;
        if (tint.a <= 0f) return;
        ref readonly var g = ref rt.GetScreenGeometry();
        if (!ExtendsBeyondRect && !g.Bounds.Overlaps(clip)) return;
        OnDraw(new UIDrawContext(painter, g, tint, clip));
    }

    /// <summary>Graphics that may draw outside their rect (overflowing text) are not culled by it.</summary>
    protected virtual bool ExtendsBeyondRect => false;

    protected override void OnEnable()
    {
        var rt = rectTransform;
        if (rt.graphic is not null && !ReferenceEquals(rt.graphic, this) && rt.graphic.isActiveAndEnabled)
            Log.Warning($"[Graphic] '{name}' has two graphics; only {GetType().Name} is drawn");
        rt.graphic = this;
        _canvasVersion = int.MinValue;
        SetLayoutDirty();
    }

    protected override void OnDisable()
    {
        var rt = rectTransform;
        if (ReferenceEquals(rt.graphic, this)) rt.graphic = null;
        SetLayoutDirty();
    }

    protected override void OnDestroy() => Tween.Kill(_tintTweenTarget);

    private void FadeTint(Color target, float duration, bool ignoreTimeScale)
    {
        Tween.Kill(_tintTweenTarget);
        if (duration <= 0f || !isActiveAndEnabled)
        {
            _tint = target;
            return;
        }
        Tween.To(() => _tint, c => _tint = c, target, duration)
            .SetEase(Ease.Linear)
            .SetUpdate(ignoreTimeScale)
            .SetTarget(_tintTweenTarget);
    }
}
