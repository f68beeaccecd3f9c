namespace ModalPopup.Implementations.Views;

/// <summary>The pass popups' shared motion: the panel rises from below with a slight overshoot, and icons that turn on unscaled time.</summary>
public sealed class PassSubviewMotion
{
    private Tween? _slide;
    private readonly List<Tween?> _iconTweens = new();

    public Vector2 OriginalPosition { get; private set; }

    /// <summary>How long the panel takes to rise or to sink.</summary>
    public float Duration { get; init; } = 0.3f;

    /// <summary>How far below the screen's centre line the panel starts and ends.</summary>
    public float Offset { get; init; } = 500f;

    public void Remember(RectTransform? panel)
    {
        if (panel is not null) OriginalPosition = panel.anchoredPosition;
    }

    public async Task Show(RectTransform? panel)
    {
        if (panel is null) return;
        _slide?.Kill();
        panel.anchoredPosition = new Vector2(OriginalPosition.X, -Offset);
        _slide = panel.TweenAnchorPosY(OriginalPosition.Y, Duration).SetEase(Ease.OutBack).SetUpdate(true);
        await _slide;
    }

    public async Task Hide(RectTransform? panel)
    {
        if (panel is null) return;
        _slide?.Kill();
        _slide = panel.TweenAnchorPosY(-Offset, Duration).SetEase(Ease.InBack).SetUpdate(true);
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
