using Color = Zorodes.Engine.Rendering.Color;

namespace Tooltips.Views;

/// <summary>
/// The one tooltip bubble, on a fixed layer over every window and the tutorial mask. It opens on the side of its anchor
/// with more room, its pointed corner on the anchor point, never past the window's edges, and reports every press
/// anywhere while it is shown.
/// </summary>
public sealed class TooltipView : MonoBehaviour
{
    public const int SortingOrder = UILayers.Tooltips;
    public const float MaxTextWidth = 560f;
    public const float QuadSize = 30f;
    public static readonly Vector2 TextMargin = new(36f, 28f);

    public MButton_Click? CloseButton;
    public event Action? OnClickedSomewhere;

    public RectTransform? _root;
    public Text? _text;
    public Image? _bg;
    public Image? _bgQuad;
    public Canvas? _canvas;
    public Vector2 _padding = new(24f, 24f);
    public float _appearDuration = 0.15f;
    public ColorPresetBundle? _presetBundle;
    public CanvasGroup? _canvasGroup;
    public Tween? _tween;

    private int _showVersion;

    public bool IsShown { get; private set; }

    /// <summary>The side chosen at the last show: 0 right / above, 1 left / below.</summary>
    public Vector2 LastPivot { get; private set; }

    public static TooltipView Create()
    {
        var go = PopupScaffold.Root("Tooltips", null, SortingOrder, out var canvas, wireInactive: false);
        var view = go.AddComponent<TooltipView>();
        view._canvas = canvas;
        var root = UIFactory.Child("Root", go.transform);
        root.anchorMin = root.anchorMax = new Vector2(0.5f, 0.5f);
        root.pivot = new Vector2(0.5f, 0.5f);
        view._root = root;
        view._canvasGroup = root.gameObject.AddComponent<CanvasGroup>();
        view._bg = MessageViewFactory.Image(root, "Background", SpriteIds.Panel, PaletteNames.Text, Vector2.Zero, new Vector2(MaxTextWidth, 120f));
        view._bg.raycastTarget = false;
        // The square corner that points at the anchor.
        view._bgQuad = MessageViewFactory.Image(view._bg.transform, "Corner", SpriteIds.White, PaletteNames.Text, Vector2.Zero, new Vector2(QuadSize, QuadSize));
        view._bgQuad.raycastTarget = false;
        view._text = MessageViewFactory.Text(view._bg.transform, "Text", 36f, Vector2.Zero, new Vector2(MaxTextWidth, 100f));
        view._text.raycastTarget = false;
        view._presetBundle = ColorPresetBundleDefaults.Create();
        root.localScale = new Vector3(0f, 0f, 1f);
        view._canvasGroup.alpha = 0f;
        go.SetActive(false);
        return view;
    }

    protected override void Update()
    {
        if (IsShown && Input.GetMouseButtonDown(0)) RaiseClickedSomewhere();
    }

    /// <summary>A press anywhere while shown; the input hook and scripted taps both end here.</summary>
    public void RaiseClickedSomewhere()
    {
        if (IsShown) OnClickedSomewhere?.Invoke();
    }

    /// <param name="screenPoint">The anchor point in screen pixels, y up.</param>
    public void Show(string message, Vector2 screenPoint, ETooltipColorScheme colorScheme, bool forceAbove) =>
        ShowAsync(message, screenPoint, colorScheme, forceAbove).Forget();

    private async Task ShowAsync(string message, Vector2 screenPoint, ETooltipColorScheme colorScheme, bool forceAbove)
    {
        var version = ++_showVersion;
        _tween?.Kill();
        if (_root is null || _bg is null || _text is null) return;
        _text.text = message;
        SetColorScheme(colorScheme);
        _root.localScale = Vector3.One;
        if (_canvasGroup is not null) _canvasGroup.alpha = 0f;
        IsShown = true;
        gameObject.SetActive(true);
        Layout();
        // Two frames, so the bubble's size is final.
        await GameTask.DelayFrame(2);
        if (version != _showVersion || !IsShown || this.IsDestroyed) return;
        Layout();
        var pivot = ChooseSide(new Vector2(Screen.width, Screen.height), screenPoint, _padding, forceAbove);
        LastPivot = pivot;
        var parent = (RectTransform)_root.parent!;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, screenPoint, null, out var local);
        var size = _bg.rectTransform.sizeDelta;
        var shift = new Vector2(pivot.X == 0f ? size.X / 2f : -size.X / 2f, pivot.Y == 0f ? size.Y / 2f : -size.Y / 2f);
        var centre = ClampInside(local + shift, size, parent.rect, _padding);
        _root.anchoredPosition = centre;
        if (_bgQuad is not null)
        {
            var quad = _bgQuad.rectTransform;
            quad.anchorMin = quad.anchorMax = quad.pivot = pivot;
            // A bubble pushed back inside the window keeps its pointed corner on the anchor, as far as its own edge allows.
            quad.anchoredPosition = CornerOffset(local + shift - centre, size, pivot);
        }
        if (_canvasGroup is not null) _canvasGroup.alpha = 1f;
        _root.localScale = Vector3.Zero;
        _tween = Tween.To(() => _root.localScale.X, v => _root.localScale = new Vector3(v, v, 1f), 1f, _appearDuration).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// Pivots of the bubble: x 0 puts it right of the point, 1 left; y 0 puts it above, 1 below. The side with more
    /// room wins; a forced bubble stays above.
    /// </summary>
    public static Vector2 ChooseSide(Vector2 screen, Vector2 point, Vector2 padding, bool forceAbove)
    {
        var x = screen.X - point.X - padding.X >= point.X - padding.X ? 0f : 1f;
        var y = forceAbove || screen.Y - point.Y - padding.Y >= point.Y - padding.Y ? 0f : 1f;
        return new Vector2(x, y);
    }

    /// <summary>The bubble's centre moved the least so that the whole bubble, with the padding, lies inside the window.</summary>
    public static Vector2 ClampInside(Vector2 centre, Vector2 size, Rect window, Vector2 padding) =>
        new(Clamp(centre.X, size.X / 2f + padding.X, window.xMin, window.xMax), Clamp(centre.Y, size.Y / 2f + padding.Y, window.yMin, window.yMax));

    // A bubble wider than the window sits in its middle.
    private static float Clamp(float value, float half, float min, float max) =>
        max - min < 2f * half ? (min + max) / 2f : Math.Clamp(value, min + half, max - half);

    private static Vector2 CornerOffset(Vector2 moved, Vector2 size, Vector2 pivot)
    {
        var room = Vector2.Max(size - new Vector2(QuadSize, QuadSize), Vector2.Zero);
        return new Vector2(Along(moved.X, room.X, pivot.X), Along(moved.Y, room.Y, pivot.Y));
    }

    // The corner can slide along its side from its own corner to the opposite one.
    private static float Along(float moved, float room, float pivot) => pivot == 0f ? Math.Clamp(moved, 0f, room) : Math.Clamp(moved, -room, 0f);

    public void Hide()
    {
        _showVersion++;
        IsShown = false;
        _tween?.Kill();
        if (_root is null || !gameObject.activeSelf)
        {
            gameObject.SetActive(false);
            return;
        }
        _tween = Tween.To(() => _root.localScale.X, v => _root.localScale = new Vector3(v, v, 1f), 0f, _appearDuration).SetEase(Ease.InBack)
            .OnComplete(() =>
            {
                if (!IsShown && !this.IsDestroyed) gameObject.SetActive(false);
            });
    }

    public void SetColorScheme(ETooltipColorScheme scheme)
    {
        EMainColors text, back;
        switch (scheme)
        {
            case ETooltipColorScheme.White:
                (text, back) = (EMainColors.Dirty, EMainColors.Bones);
                break;
            case ETooltipColorScheme.Black:
                (text, back) = (EMainColors.OldPaper, EMainColors.Dirty);
                break;
            default:
                Log.Error(string.Format("ArgumentOutOfRangeException({0}, {1}", "scheme", scheme));
                return;
        }
        var bundle = _presetBundle ??= ColorPresetBundleDefaults.Create();
        if (_text is not null) _text.color = bundle.GetMainColor(text);
        var backColor = bundle.GetMainColor(back);
        if (_bg is not null) _bg.color = backColor;
        if (_bgQuad is not null) _bgQuad.color = backColor;
    }

    public Color TextColor => _text?.color ?? default;

    public Color BackgroundColor => _bg?.color ?? default;

    public string Message => _text?.text ?? "";

    // The bubble fits its text up to the maximum width.
    private void Layout()
    {
        if (_text is null || _bg is null) return;
        var preferred = _text.GetPreferredValues(_text.text, MaxTextWidth, float.PositiveInfinity);
        var width = MathF.Min(MaxTextWidth, MathF.Ceiling(preferred.X)) + 2f;
        var height = MathF.Ceiling(preferred.Y) + 2f;
        _text.rectTransform.sizeDelta = new Vector2(width, height);
        _bg.rectTransform.sizeDelta = new Vector2(width, height) + TextMargin * 2f;
    }
}
