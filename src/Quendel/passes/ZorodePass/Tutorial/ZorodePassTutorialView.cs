/*
 * Darkens the pass window around a tutorial target by placing four images in canvas space. Show
 * and Hide fade the root group and switch the object on and off, while ShowFocus and
 * ShowDarkOverlayOnly arrange the blocks inside it. ShowFocus measures the target, gets four
 * rectangles from FocusBlocks and applies them through Place and PrepareForDisplay. Fades and the
 * delayed switch-off outlive the call that starts them, so methods that rearrange the blocks first
 * stop what is pending.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ZorodePass.Tutorial;

/// <summary>
/// The pass tutorial's darkening: four dark blocks that leave a hole around the step's target, or one block over
/// the whole window.
/// </summary>
public sealed class ZorodePassTutorialView : MonoBehaviour
{
    public const float FocusMargin = 10f;

    public CanvasGroup? _rootCanvasGroup;
    public RectTransform? _canvasRect;
    public Image? _leftBlockImage;
    public Image? _rightBlockImage;
    public Image? _upBlockImage;
    public Image? _downBlockImage;
    public float _animationDuration = 0.3f;
    public float _darkOverlayAlpha = 0.7f;

    private RectTransform? _currentFocusTarget;
    private Tween? _rootFade;
    /// <summary>
    /// The pending switch-off of the blocks after HideFocus. It must be killed before blocks are
    /// shown again, or it would turn the new ones off.
    /// </summary>
    private Tween? _deactivate;

    public RectTransform? CurrentFocusTarget => _currentFocusTarget;

    /// <summary>
    /// Yields only the assigned images, so a view lacking some blocks still works.
    /// </summary>
    private IEnumerable<Image> Blocks
    {
        get
        {
            if (_leftBlockImage is not null) yield return _leftBlockImage;
            if (_rightBlockImage is not null) yield return _rightBlockImage;
            if (_upBlockImage is not null) yield return _upBlockImage;
            if (_downBlockImage is not null) yield return _downBlockImage;
        }
    }

    public void Show()
    {
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
        if (_rootCanvasGroup is null) return;
        // A hide still fading would deactivate the object when it completes, even though it has
        // just been shown again.
        _rootFade?.Kill();
        _rootCanvasGroup.alpha = 0f;
        _rootFade = _rootCanvasGroup.TweenFade(1f, _animationDuration).SetUpdate(true);
    }

    public void Hide()
    {
        HideFocus();
        _rootFade?.Kill();
        // With no group to fade, the object goes off at once; otherwise it stays active until the
        // fade ends.
        if (_rootCanvasGroup is null)
        {
            gameObject.SetActive(false);
            return;
        }
        _rootFade = _rootCanvasGroup.TweenFade(0f, _animationDuration).SetUpdate(true).OnComplete(() => gameObject.SetActive(false));
    }

    /// <summary>
    /// Stretches the left block over the canvas and switches the other three off. A 1000 by 600
    /// canvas gives x from -500 to 500 and y from -300 to 300.
    /// </summary>
    public void ShowDarkOverlayOnly()
    {
        _currentFocusTarget = null;
        StopBlockFades();
        _rightBlockImage?.gameObject.SetActive(false);
        _upBlockImage?.gameObject.SetActive(false);
        _downBlockImage?.gameObject.SetActive(false);
        if (_leftBlockImage is not { } left) return;
        var size = _canvasRect?.rect.size ?? Vector2.Zero;
        Place(left.rectTransform, Rect.MinMaxRect(-size.X / 2f, -size.Y / 2f, size.X / 2f, size.Y / 2f));
        left.gameObject.SetActive(true);
        PrepareForDisplay(left);
    }

    public async Task ShowFocus(RectTransform? target, float horizontalInset)
    {
        _currentFocusTarget = target;
        StopBlockFades();
        if (target is null || _canvasRect is null)
        {
            ShowDarkOverlayOnly();
            return;
        }
        // Layouts settle in the frame after a step changes the window.
        await GameTask.NextFrame();
        // The window may have been destroyed during the awaited frame.
        if (!target.IsAlive() || !_canvasRect.IsAlive()) return;
        var corners = new Vector3[4];
        target.GetWorldCorners(corners);
        // Starting from the opposite extremes lets the first corner set all four bounds. Taking
        // the minimum and maximum over the corners also covers a rotated target.
        float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue;
        foreach (var corner in corners)
        {
            var local = _canvasRect.InverseTransformPoint(corner);
            left = Math.Min(left, local.X);
            right = Math.Max(right, local.X);
            bottom = Math.Min(bottom, local.Y);
            top = Math.Max(top, local.Y);
        }
        var blocks = FocusBlocks(_canvasRect.rect, Rect.MinMaxRect(left, bottom, right, top), horizontalInset);
        // The order must match the array from FocusBlocks, since images and rectangles are paired
        // by index.
        var images = new[] { _leftBlockImage, _rightBlockImage, _upBlockImage, _downBlockImage };
        for (var i = 0; i < images.Length; i++)
        {
            if (images[i] is not { } image) continue;
            Place(image.rectTransform, blocks[i]);
            image.gameObject.SetActive(true);
            PrepareForDisplay(image);
        }
    }

    /// <summary>Left, right, up and down blocks around a target grown by the margin and narrowed by the inset, all in canvas space.</summary>
    public static Rect[] FocusBlocks(Rect canvas, Rect target, float horizontalInset)
    {
        // Example: a target with x from -100 to 100 and an inset of 50 gives l = -100 - 10 + 50 =
        // -60 and r = 60. With y from -50 to 50, the hole runs from -60 to 60 there too, as the
        // inset leaves the height alone.
        var l = target.xMin - FocusMargin;
        var r = target.xMax + FocusMargin;
        if (horizontalInset > 0f)
        {
            l += horizontalInset;
            r -= horizontalInset;
        }
        var t = target.yMax + FocusMargin;
        var b = target.yMin - FocusMargin;
        // The side blocks take the full canvas height, and the upper and lower ones only the
        // hole's width, so they do not overlap while l is below r.
        return
        [
            Span(canvas.xMin, canvas.yMin, l, canvas.yMax),
            Span(r, canvas.yMin, canvas.xMax, canvas.yMax),
            Span(l, t, r, canvas.yMax),
            Span(l, canvas.yMin, r, b),
        ];
    }

    /// <summary>
    /// Fades the blocks out and switches them off after the same duration. SetTarget ties each fade
    /// to its block, which lets StopBlockFades kill it by that block.
    /// </summary>
    public void HideFocus()
    {
        _currentFocusTarget = null;
        StopBlockFades();
        foreach (var block in Blocks) block.TweenFade(0f, _animationDuration).SetUpdate(true).SetTarget(block);
        _deactivate = Tween.DelayedCall(_animationDuration, () =>
        {
            foreach (var block in Blocks) block.gameObject.SetActive(false);
        });
    }

    /// <summary>
    /// Spreads the assigned blocks over the whole canvas without changing their visibility.
    /// </summary>
    public void SetMaxSize()
    {
        var size = _canvasRect?.rect.size ?? Vector2.Zero;
        foreach (var block in Blocks) Place(block.rectTransform, Rect.MinMaxRect(-size.X / 2f, -size.Y / 2f, size.X / 2f, size.Y / 2f));
    }

    // The size never goes negative when the hole reaches past the canvas edge.
    private static Rect Span(float x0, float y0, float x1, float y1) => new(x0, y0, Math.Max(0f, x1 - x0), Math.Max(0f, y1 - y0));

    /// <summary>
    /// Anchors and pivot sit at the centre, so sizeDelta is the plain size and the position is the
    /// area's middle. An area with x from -500 to -60 gets width 440 and x = -280.
    /// </summary>
    private static void Place(RectTransform rect, Rect area)
    {
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(area.width, area.height);
        rect.anchoredPosition = new Vector2(area.x + area.width / 2f, area.y + area.height / 2f);
    }

    private void StopBlockFades()
    {
        _deactivate?.Kill();
        _deactivate = null;
        foreach (var block in Blocks) Tween.Kill(block);
    }

    /// <summary>
    /// Restarts the block from transparent and fades it to the overlay alpha. A colour with all
    /// channels at or below 0.1 is kept; another, such as (0.2, 0, 0), becomes black so the block
    /// darkens rather than tints.
    /// </summary>
    private void PrepareForDisplay(Image block)
    {
        Tween.Kill(block);
        var c = block.color;
        var dark = c.r <= 0.1f && c.g <= 0.1f && c.b <= 0.1f;
        block.color = dark ? new Color(c.r, c.g, c.b, 0f) : new Color(0f, 0f, 0f, 0f);
        block.TweenFade(_darkOverlayAlpha, _animationDuration).SetUpdate(true).SetTarget(block);
    }

    /// <summary>
    /// Pending tweens would otherwise go on to touch destroyed objects.
    /// </summary>
    protected override void OnDestroy()
    {
        _rootFade?.Kill();
        StopBlockFades();
    }
}
