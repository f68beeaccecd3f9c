namespace ModalPopup.Implementations.Views;

/// <summary>The pass popups' shared motion: the panel rises from below with a slight overshoot, and icons that turn on unscaled time.</summary>
public sealed class PassSubviewMotion
{
    private Tween? _slide;
    private readonly List<Tween?> _iconTweens = new();

    public Vector2 OriginalPosition { get; private set; }

    public void Remember(RectTransform? panel)
    {
        if (panel is not null) OriginalPosition = panel.anchoredPosition;
    }

    public async Task Show(RectTransform? panel, float duration, float offset)
    {
        if (panel is null) return;
        _slide?.Kill();
        panel.anchoredPosition = new Vector2(OriginalPosition.X, -offset);
        _slide = panel.TweenAnchorPosY(OriginalPosition.Y, duration).SetEase(Ease.OutBack).SetUpdate(true);
        await _slide;
    }

    public async Task Hide(RectTransform? panel, float duration, float offset)
    {
        if (panel is null) return;
        _slide?.Kill();
        _slide = panel.TweenAnchorPosY(-offset, duration).SetEase(Ease.InBack).SetUpdate(true);
        await _slide;
    }

    public void StartSpins(List<RectTransform?> icons, float duration, float angle)
    {
        StopSpins(icons, reset: false);
        foreach (var icon in icons)
            _iconTweens.Add(icon is null ? null
                : icon.TweenLocalRotate(new Vector3(0f, 0f, angle), duration, RotateMode.FastBeyond360)
                    .SetRelative(true).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetUpdate(true));
    }

    public void StopSpins(List<RectTransform?> icons, bool reset)
    {
        foreach (var tween in _iconTweens) tween?.Kill();
        _iconTweens.Clear();
        if (!reset) return;
        foreach (var icon in icons)
            if (icon is not null) icon.localRotation = Quaternion.Identity;
    }

    public bool IsSpinning => _iconTweens.Any(static t => t is { } tween && tween.IsActive());

    public void Kill() => _slide?.Kill();
}
