namespace Lottery.Views;

/// <summary>A hint that fades in after a short delay and fades out quickly when hidden.</summary>
public class HorizontalTooltipView : MonoBehaviour
{
    public float _fadeDuration = 0.5f;

    /// <summary>In milliseconds.</summary>
    public int _startDelay = 500;

    public SpriteRenderer? _sprite;

    /// <summary>Its caption; it fades with the sprite.</summary>
    public WorldText? _label;

    /// <summary>The object switched on and off (the view's own when not set).</summary>
    public GameObject? _root;

    private Sequence? _sequence;

    public float Alpha => _sprite?.color.a ?? 0f;

    private GameObject Root => _root ?? gameObject;

    public void Show()
    {
        SetAlpha(0f);
        _sequence?.Kill();
        var seq = Tween.Sequence();
        seq.AppendInterval(_startDelay / 1000f);
        seq.AppendCallback(() => Root.SetActive(true));
        seq.Append(Tween.To(() => Alpha, SetAlpha, 1f, _fadeDuration).SetEase(Ease.InOutSine));
        _sequence = seq;
    }

    public void Hide()
    {
        _sequence?.Kill();
        var seq = Tween.Sequence();
        seq.Append(Tween.To(() => Alpha, SetAlpha, 0f, _fadeDuration * 0.2f).SetEase(Ease.InOutSine));
        seq.AppendCallback(() => Root.SetActive(false));
        _sequence = seq;
    }

    private void SetAlpha(float a)
    {
        if (_sprite is not null) _sprite.color = Color.white.WithAlpha(a);
        if (_label is not null) _label.color = _label.color.WithAlpha(a);
    }

    protected override void OnDestroy() => _sequence?.Kill();
}
