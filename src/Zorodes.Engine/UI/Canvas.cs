using System.Numerics;
using Zorodes.Engine.Rendering;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.UI;

/// <summary>
/// The root of a UI tree. A root canvas (or a nested one with <see cref="overrideSorting"/>) draws its graphics in
/// hierarchy order through one screen drawable, and drives its own rect transform so that world space equals
/// screen pixels (origin bottom-left, y up) and local units are reference pixels of <see cref="referenceResolution"/>.
/// </summary>
public sealed class Canvas : UIBehaviour, IScreenDrawable
{
    public static readonly Vector2 DefaultReferenceResolution = new(1080f, 1920f);

    private int _sortingOrder;
    private bool _overrideSorting;
    private RenderMode _renderMode = RenderMode.ScreenSpaceOverlay;
    private float _scaleFactor = 1f;
    private Vector2 _lastScreen = new(-1f, -1f);
    private float _lastScale = -1f;
    private bool _warnedMode;
    private bool _warnedRescale;
    private CanvasScaleMode _uiScaleMode = CanvasScaleMode.ScaleWithScreenSize;
    private Vector2 _referenceResolution = DefaultReferenceResolution;
    private ScreenMatchMode _screenMatchMode = ScreenMatchMode.Expand;
    private float _matchWidthOrHeight = 0.5f;

    // What the last sync saw. Root canvases are synced several times a frame and almost never change: while the
    // window, the hierarchy, the settings and the rect's own transform are as they were, the rect is already placed.
    private bool _synced;
    private RectTransform? _syncedRect;
    private int _syncedTransformVersion;
    private int _syncedHierarchyVersion;
    private int _syncedWidth;
    private int _syncedHeight;

    [NonSerialized] private Canvas? _parentCanvas;
    [NonSerialized] private int _parentCanvasVersion = int.MinValue;

    /// <summary>Raised once a frame before canvases draw, after the frame's updates; layout may run here.</summary>
    public static event Action? willRenderCanvases;

    public CanvasScaleMode uiScaleMode
    {
        get => _uiScaleMode;
        set { _uiScaleMode = value; Unsync(); }
    }

    public Vector2 referenceResolution
    {
        get => _referenceResolution;
        set { _referenceResolution = value; Unsync(); }
    }

    /// <summary>Expand by default: a resizable desktop window always shows the whole portrait layout.</summary>
    public ScreenMatchMode screenMatchMode
    {
        get => _screenMatchMode;
        set { _screenMatchMode = value; Unsync(); }
    }

    public float matchWidthOrHeight
    {
        get => _matchWidthOrHeight;
        set { _matchWidthOrHeight = value; Unsync(); }
    }
    public float referencePixelsPerUnit { get; set; } = 100f;

    public RenderMode renderMode
    {
        get => _renderMode;
        set
        {
            _renderMode = value;
            if (value != RenderMode.ScreenSpaceOverlay && !_warnedMode)
            {
                _warnedMode = true;
                Log.Warning($"[Canvas] '{name}' asks for {value}; only the screen overlay is drawn");
            }
        }
    }

    public int sortingOrder
    {
        get => _sortingOrder;
        set => RaycastInputs.Set(ref _sortingOrder, value);
    }

    /// <summary>A nested canvas with this set draws on its own, at its own sorting order.</summary>
    public bool overrideSorting
    {
        get => _overrideSorting;
        set
        {
            if (_overrideSorting == value) return;
            _overrideSorting = value;
            CanvasRegistry.Reevaluate();
        }
    }

    /// <summary>Window pixels per reference pixel; set it only with <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float scaleFactor
    {
        get => isRootCanvas ? _scaleFactor : rootCanvas._scaleFactor;
        set
        {
            if (!(value > 0f))
            {
                Log.Warning($"[Canvas] Bad scale factor {value} on '{name}'; kept {_scaleFactor}");
                return;
            }
            _scaleFactor = value;
            _lastScale = -1f;
            Unsync();
        }
    }

    public bool isRootCanvas => ParentCanvas is null;

    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            while (c.ParentCanvas is { } p) c = p;
            return c;
        }
    }

    /// <summary>True while this canvas draws through its own screen drawable.</summary>
    public bool isDrawnSeparately { get; internal set; }

    /// <summary>The order this canvas sorts in: a nested canvas without override sorts with its root.</summary>
    public int renderOrder => isDrawnSeparately ? _sortingOrder : rootCanvas._sortingOrder;

    int IScreenDrawable.SortOrder => _sortingOrder;

    internal long JoinTicket { get; set; }

    internal Canvas? ParentCanvas
    {
        get
        {
            if (_parentCanvasVersion == RectTransform.HierarchyVersion) return _parentCanvas;
            _parentCanvasVersion = RectTransform.HierarchyVersion;
            _parentCanvas = null;
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t is RectTransform rt && rt.canvas is { } c && !c.IsDestroyed) { _parentCanvas = c; break; }
            return _parentCanvas;
        }
    }

    /// <summary>Scale of <paramref name="reference"/> to a window of <paramref name="screen"/> pixels for a match mode.</summary>
    public static float ComputeScaleFactor(Vector2 screen, Vector2 reference, ScreenMatchMode mode, float match)
    {
        if (reference.X <= 0f || reference.Y <= 0f || screen.X <= 0f || screen.Y <= 0f) return 1f;
        float kx = screen.X / reference.X, ky = screen.Y / reference.Y;
        switch (mode)
        {
            case ScreenMatchMode.Expand: return MathF.Min(kx, ky);
            case ScreenMatchMode.Shrink: return MathF.Max(kx, ky);
            default:
                var m = MathUtil.Clamp01(match);
                return MathF.Pow(2f, MathUtil.LerpUnclamped(MathF.Log2(kx), MathF.Log2(ky), m));
        }
    }

    /// <summary>Runs the before-drawing work now: canvas sizes, then whoever listens to <see cref="willRenderCanvases"/> (layout).</summary>
    public static void ForceUpdateCanvases()
    {
        CanvasRegistry.SyncAll();
        try { willRenderCanvases?.Invoke(); }
        catch (Exception ex) { Log.Exception(ex, "[Canvas] willRenderCanvases"); }
        CanvasRegistry.SyncAll();
    }

    public void Draw(IScreenPainter painter)
    {
        if (!isDrawnSeparately) return;
        SyncToScreen();
        CanvasDrawPass.Draw(this, painter);
    }

    protected override void OnEnable()
    {
        rectTransform.canvas = this;
        RectTransform.BumpHierarchy();
        CanvasRegistry.Add(this);
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(rectTransform.canvas, this)) rectTransform.canvas = null;
        RectTransform.BumpHierarchy();
        CanvasRegistry.Remove(this);
    }

    protected override void OnTransformParentChanged() => CanvasRegistry.Reevaluate();

    /// <summary>A root canvas places its rect over the window: world units become screen pixels.</summary>
    // Each root canvas several times a frame: optimized from the first call, as the transform math is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void SyncToScreen()
    {
        var width = Screen.width;
        var height = Screen.height;
        var hierarchy = RectTransform.HierarchyVersion;
        if (_synced && _syncedHierarchyVersion == hierarchy && _syncedWidth == width && _syncedHeight == height
            && _syncedRect is { } placed && ReferenceEquals(placed, transform) && placed.TransformVersion == _syncedTransformVersion) return;
        Place(width, height);
        _syncedRect = transform as RectTransform;
        _syncedTransformVersion = _syncedRect?.TransformVersion ?? 0;
        _syncedHierarchyVersion = hierarchy;
        _syncedWidth = width;
        _syncedHeight = height;
        _synced = _syncedRect is not null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Place(int width, int height)
    {
        if (!isRootCanvas) return;
        var screen = new Vector2(width, height);
        var scale = uiScaleMode == CanvasScaleMode.ScaleWithScreenSize
            ? ComputeScaleFactor(screen, referenceResolution, screenMatchMode, matchWidthOrHeight)
            : _scaleFactor;
        var rt = rectTransform;
        var kept = new Vector3(scale, scale, scale);
        var unchanged = screen == _lastScreen && scale == _lastScale;
        if (unchanged && rt.localScale == kept) return;
        // Something rescaled the root (an entrance tween, say): the whole UI would leave the window. Animate a child.
        if (unchanged && !_warnedRescale)
        {
            _warnedRescale = true;
            Log.Warning($"[Canvas] '{name}' was rescaled to {rt.localScale.X}; a root canvas keeps its scale factor {scale}");
        }
        _lastScreen = screen;
        _lastScale = scale;
        _scaleFactor = scale;
        rt.localScale = kept;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = screen / scale;
        rt.anchoredPosition = screen * 0.5f;
    }

    private void Unsync()
    {
        _synced = false;
        CanvasRegistry.Touch();
    }

    internal void ForgetScreen()
    {
        _lastScale = -1f;
        Unsync();
    }
}
