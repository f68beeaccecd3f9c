/*
 * Runs a looping scale pulse and fires a short diamond flash at the end of each loop. Capture
 * remembers the authored scales and colour once; ResetLook and both tweens work from those values,
 * so repeated shows do not drift. Show builds a fresh loop, Hide pauses and deactivates, and
 * StopAnimation leaves the marker visible but still. OnDisable kills both tweens, so after a
 * disable the loop only comes back through Show.
 */
namespace ZorodeCardDrawers.Views;

/// <summary>The "can be merged" marker: a pulse that loops with a diamond flash after each beat.</summary>
public class UpgradableView : MonoBehaviour
{
    public float _growDuration = 0.5f;
    public float _backDuration = 0.3f;
    public float _rombDuration = 0.5f;
    public float _interval = 0.5f;
    public float _scaleRange = 1.4f;
    public float _rombScaleRange = 1.4f;
    public Ease _growingEase = Ease.OutQuad;
    public Ease _returnEase = Ease.InQuad;
    public Transform? _tweenedTransform;
    public Image? _rombEffect;

    private Vector3 _startScale = Vector3.One;
    private Vector3 _rombStartScale = Vector3.One;
    private Color _startColor = Color.white;
    /// <summary>
    /// Guards the captured values: a second capture in mid-pulse would take an enlarged scale as
    /// the start.
    /// </summary>
    private bool _captured;
    private Tween? _animTween;
    private Tween? _rombTween;

    public Tween? AnimTween => _animTween;

    protected override void Awake() => Capture();

    protected override void OnDisable()
    {
        _animTween?.Kill();
        _rombTween?.Kill();
        _animTween = null;
        _rombTween = null;
    }

    public void Show()
    {
        gameObject.SetActive(true);
        // Has to come before ResetLook, which would otherwise write the default scale and white
        // over the authored look.
        Capture();
        ResetLook();
        _animTween?.Kill();
        _animTween = BuildLoop();
        _animTween.Restart(true);
        _animTween.Play();
    }

    public void Hide()
    {
        _animTween?.Pause();
        _rombTween?.Pause();
        gameObject.SetActive(false);
    }

    public void StopAnimation()
    {
        gameObject.SetActive(true);
        // Back to the start scale with the diamond hidden, so the marker does not freeze halfway
        // through a beat.
        ResetLook();
        _animTween?.Pause();
        _rombTween?.Pause();
    }

    private void Capture()
    {
        if (_captured) return;
        _captured = true;
        if (_tweenedTransform is not null) _startScale = _tweenedTransform.localScale;
        if (_rombEffect is not null)
        {
            _rombStartScale = _rombEffect.transform.localScale;
            _startColor = _rombEffect.color;
        }
    }

    private void ResetLook()
    {
        if (_tweenedTransform is not null) _tweenedTransform.localScale = _startScale;
        if (_rombEffect is null) return;
        _rombEffect.transform.localScale = _rombStartScale;
        _rombEffect.color = _startColor;
        _rombEffect.gameObject.SetActive(false);
    }

    private Sequence BuildLoop()
    {
        // With the default durations a loop lasts 0.5 + 0.5 + 0.3 = 1.3 s: wait, grow to 1.4 times
        // the start scale, shrink back.
        var sequence = Tween.Sequence().AppendInterval(_interval);
        if (_tweenedTransform is not null)
        {
            sequence.Append(_tweenedTransform.TweenScale(_startScale * _scaleRange, _growDuration).SetEase(_growingEase));
            sequence.Append(_tweenedTransform.TweenScale(_startScale, _backDuration).SetEase(_returnEase));
        }
        // Flash hangs on the step callback, which comes after each loop; the default 0.5 s flash
        // fits in the pause that opens the next one.
        sequence.SetLoops(-1).SetTarget(this).OnStepComplete(Flash);
        return sequence;
    }

    private void Flash()
    {
        if (_rombEffect is null) return;
        _rombTween?.Kill();
        var image = _rombEffect;
        // Growing and fading are joined, so the diamond reaches full size just as its alpha
        // reaches 0.
        var flash = Tween.Sequence()
            .Append(image.transform.TweenScale(_rombStartScale * _rombScaleRange, _rombDuration))
            .Join(Tween.To(() => image.color.a, a => image.color = image.color.WithAlpha(a), 0f, _rombDuration));
        // The diamond is active only while flashing. Completion restores scale and colour, because
        // the next flash starts from whatever values the image then has.
        flash.OnStart(() => image.gameObject.SetActive(true)).OnComplete(() =>
        {
            image.transform.localScale = _rombStartScale;
            image.color = _startColor;
            image.gameObject.SetActive(false);
        }).SetTarget(this);
        _rombTween = flash;
        flash.Play();
    }
}
