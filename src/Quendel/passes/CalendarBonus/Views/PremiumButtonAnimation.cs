namespace CalendarBonus.Views;

/// <summary>The premium button's decoration: an endlessly turning glow and a spark that sweeps across now and then.</summary>
public class PremiumButtonAnimation : MonoBehaviour
{
    public Transform? _effect;
    public RectTransform? _spark;
    public float _rotationDuration = 2f;
    public float _sparkMoveDuration = 1f;
    public float _sparkInterval = 3f;
    public float _sparkLeftNormalized = -0.4f;
    public float _sparkRightNormalized = 0.4f;

    private RectTransform? _sparkParent;
    private bool _checked;
    private Tween? _rotation;
    private Sequence? _sparkLoop;

    // Looked up on first use: the screen is wired in code after the component is added.
    private void FindSparkParent()
    {
        if (_checked) return;
        _checked = true;
        _sparkParent = _spark?.parent as RectTransform;
        if (_spark is not null && _sparkParent is null) Log.Error("Premium spark must have a RectTransform parent!");
    }

    protected override void OnEnable()
    {
        FindSparkParent();
        if (_effect is { } effect)
            _rotation = effect.TweenLocalRotate(new Vector3(0f, 0f, -360f), _rotationDuration, RotateMode.FastBeyond360)
                .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        if (_spark is not { } spark || _sparkParent is not { } parent) return;
        spark.anchoredPosition = new Vector2(_sparkLeftNormalized * parent.rect.width, spark.anchoredPosition.Y);
        var loop = Tween.Sequence();
        loop.AppendInterval(_sparkInterval);
        loop.Append(Tween.To(() => spark.anchoredPosition.X, x => spark.anchoredPosition = new Vector2(x, spark.anchoredPosition.Y),
            _sparkRightNormalized * parent.rect.width, _sparkMoveDuration).SetEase(Ease.InOutSine));
        loop.AppendCallback(() => spark.anchoredPosition = new Vector2(_sparkLeftNormalized * parent.rect.width, spark.anchoredPosition.Y));
        loop.SetLoops(-1, LoopType.Restart);
        loop.Play();
        _sparkLoop = loop;
    }

    protected override void OnDisable()
    {
        _rotation?.Kill();
        _rotation = null;
        _sparkLoop?.Kill();
        _sparkLoop = null;
    }
}
