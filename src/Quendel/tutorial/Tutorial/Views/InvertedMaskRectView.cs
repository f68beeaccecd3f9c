/*
 * Darkens the screen around a target image by laying an invisible mask rect over it and letting
 * the overlay cut its hole there. Show copies the target's look and place, then Animate grows the
 * hole and fades the overlay in; Hide runs the same tweens backwards and switches the overlay off.
 * Each call first stops the one before through CancelActive, so only the latest call drives the
 * shared mask, overlay and tweens.
 */
namespace Tutorial.Views;

/// <summary>
/// The darkening overlay with a hole in the shape of the anchor's image. The hole opens from nothing with an out-back
/// ease while the overlay fades in.
/// </summary>
public sealed class InvertedMaskRectView : MonoBehaviour
{
    public const float DefaultCornerRadius = 24f;

    public HoleOverlay? _overlayImage;
    public Image? _maskImage;
    public CanvasGroup? _canvasGroup;
    public float _fadeDuration = 0.25f;
    public float _holeExpandDuration = 0.5f;
    public Ease _fadeEase = Ease.OutQuad;
    public Ease _expandEase = Ease.OutBack;
    public float _sizeMultiplier = 1f;
    public CancellationTokenSource? _cts;
    public Tween? _fadeTween, _sizeTween;

    public bool IsOverlayShown => _overlayImage is not null && _overlayImage.gameObject.activeSelf;

    public async Task Show(Image? target)
    {
        if (target is null || _maskImage is null || _overlayImage is null) return;
        CancelActive();
        // The local copy stays with this call, while the field moves on to the source of the next
        // one.
        var cts = _cts = new CancellationTokenSource();
        _overlayImage.gameObject.SetActive(true);
        CopyLook(target);
        var mask = _maskImage.rectTransform;
        // The corners are taken in the space of the mask's parent, so the midpoint can serve as
        // position and the difference as size: (-100, -50) and (100, 50) give position (0, 0) and
        // size (200, 100).
        var (c0, c2) = InvertedMaskBlocks.LocalCorners(target.rectTransform, (RectTransform)mask.parent!);
        mask.anchorMin = mask.anchorMax = new Vector2(0.5f, 0.5f);
        mask.anchoredPosition = (c0 + c2) / 2f;
        mask.sizeDelta = c2 - c0;
        mask.localRotation = Quaternion.Identity;
        mask.localScale = Vector3.One;
        try
        {
            await GameTask.Yield(cts.Token);
            // The full size is kept as the tween's end value before the hole is shrunk to nothing.
            var size = mask.sizeDelta;
            mask.sizeDelta = Vector2.Zero;
            mask.localScale = Vector3.One;
            if (_canvasGroup is not null) _canvasGroup.alpha = 0.1f;
            await Animate(1f, size * _sizeMultiplier, cts.Token);
        }
        catch (OperationCanceledException)
        {
        }
    }

    public async Task Hide()
    {
        CancelActive();
        var cts = _cts = new CancellationTokenSource();
        if (_maskImage is not null) _maskImage.rectTransform.localScale = Vector3.One;
        try
        {
            // An overlay that is already off needs no closing animation.
            if (IsOverlayShown) await Animate(0.1f, Vector2.Zero, cts.Token);
        }
        catch (OperationCanceledException)
        {
            // A newer Show may have caused the cancellation, and switching the overlay off here
            // would hide what it has just shown.
            return;
        }
        if (!cts.IsCancellationRequested && _overlayImage is not null) _overlayImage.gameObject.SetActive(false);
    }

    public void CancelActive()
    {
        // The token is cancelled before the tweens are killed, so Animate finds it cancelled
        // however their tasks end.
        _cts?.Cancel();
        _fadeTween?.Kill();
        _sizeTween?.Kill();
    }

    /// <summary>Hides the overlay at once, without the closing animation.</summary>
    public void HideNow()
    {
        // A tween left running would go on changing the alpha after it is set to 0.
        CancelActive();
        if (_canvasGroup is not null) _canvasGroup.alpha = 0f;
        _overlayImage?.gameObject.SetActive(false);
    }

    /// <summary>
    /// Runs the fade and the size change side by side and returns when both have ended; without a
    /// canvas group only the size changes.
    /// </summary>
    private async Task Animate(float alpha, Vector2 size, CancellationToken token)
    {
        var mask = _maskImage!.rectTransform;
        var tasks = new List<Task>();
        if (_canvasGroup is { } group)
        {
            _fadeTween = group.TweenFade(alpha, _fadeDuration).SetEase(_fadeEase);
            tasks.Add(_fadeTween.ToTask(token));
        }
        _sizeTween = mask.TweenSizeDelta(size, _holeExpandDuration).SetEase(_expandEase);
        tasks.Add(_sizeTween.ToTask(token));
        try
        {
            await Task.WhenAll(tasks);
        }
        catch (Exception ex) when (ex is not OperationCanceledException)
        {
            // A tween killed from outside ends the animation, nothing more.
        }
        // Reached after a swallowed kill as well, so one that came from CancelActive still leaves
        // as a cancellation and the caller stops.
        token.ThrowIfCancellationRequested();
    }

    // The hole takes the anchor's look: a round picture gives a round hole, anything else a rounded box.
    private void CopyLook(Image target)
    {
        var mask = _maskImage!;
        mask.sprite = target.sprite;
        mask.type = target.type;
        mask.preserveAspect = target.preserveAspect;
        mask.fillCenter = target.fillCenter;
        mask.fillMethod = target.fillMethod;
        mask.fillAmount = target.fillAmount;
        mask.fillOrigin = target.fillOrigin;
        mask.pixelsPerUnitMultiplier = target.pixelsPerUnitMultiplier;
        // Fully transparent: the mask image only supplies a rect, and the darkness comes from the
        // overlay.
        mask.color = new Zorodes.Engine.Rendering.Color(1f, 1f, 1f, 0f);
        var overlay = _overlayImage!;
        // The shape is chosen by sprite name, ignoring case: "Icon_Circle" gives an ellipse, while
        // another name or no sprite gives the rounded box.
        var round = target.sprite?.name?.Contains("circle", StringComparison.OrdinalIgnoreCase) == true;
        overlay.shape = round ? HoleShape.Ellipse : HoleShape.RoundedRectangle;
        overlay.cornerRadius = target.cornerRadius > 0f ? target.cornerRadius : DefaultCornerRadius;
        // The size tween runs on this same rect, which is how the hole opens and closes.
        overlay.target = mask.rectTransform;
    }
}
