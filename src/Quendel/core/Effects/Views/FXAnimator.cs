/*
 * Turns a pivot while it fades or scales, in one of two modes. Play builds a single timed sequence
 * held in _sequence; PlayLoop starts two independent tweens, an endless spin and a one-time
 * appear, each held in its own field. PlayLoop first calls StopLoop, which kills all three and
 * resets the pivot, whereas Play and Hide kill only the sequence. Without a pivot neither mode
 * starts a tween.
 */
namespace Effects.Views;

/// <summary>Rotating rays glow behind a reward: one timed play, or an endless spin after an appear.</summary>
public class FXAnimator : MonoBehaviour
{
    public Transform? _pivot;
    public CanvasGroup? _raysCanvasGroup;
    public float _rotationSpeed = 100f;
    public float _duration = 4f;
    public float _fadeInDuration = 1f;
    public float _fadeOutDuration = 1f;
    public bool _playOnStart;
    public EAnimationInOutType _fadeType = EAnimationInOutType.Scaling;
    private Sequence? _sequence;
    private Tween? _loopingRotation;
    private Tween? _loopingPulse;

    protected override void Start()
    {
        if (_playOnStart) PlayDefault();
    }

    public void PlayDefault() => Play(_rotationSpeed, _duration, _fadeInDuration, _fadeOutDuration);

    public void Play(float rotationSpeed, float duration, float fadeInDuration, float fadeOutDuration)
    {
        // The fade-out starts at duration - fadeOutDuration, so both fades must fit without
        // overlapping: with fades of 1 and 1, a duration of 4 leaves 2 between them, while 1.5 is
        // refused.
        if (duration < fadeInDuration + fadeOutDuration)
        {
            Log.Info("FXAnimator: effect duration is too short (fadeInDuration + fadeOutDuration > duration)");
            return;
        }
        if (_pivot == null) return;
        // The earlier sequence has to stop first, or two of them would write the same pivot.
        _sequence?.Kill();
        var pivot = _pivot;
        var sequence = Tween.Sequence();
        _sequence = sequence;
        pivot.gameObject.SetActive(true);
        // Must come before Spin, which takes the current local rotation as its starting point.
        pivot.localRotation = Quaternion.Identity;
        sequence.Insert(0f, Spin(pivot, rotationSpeed * duration, duration));
        if (_fadeType == EAnimationInOutType.Fading)
        {
            if (_raysCanvasGroup != null)
            {
                var rays = _raysCanvasGroup;
                rays.alpha = 0f;
                sequence.Insert(0f, Fade(rays, 1f, fadeInDuration).SetEase(Ease.InOutCubic));
                sequence.Insert(duration - fadeOutDuration, Fade(rays, 0f, fadeOutDuration).SetEase(Ease.InOutCubic));
            }
        }
        else
        {
            pivot.localScale = Vector3.Zero;
            sequence.Insert(0f, pivot.TweenScale(1f, fadeInDuration).SetEase(Ease.OutCubic));
            sequence.Insert(duration - fadeOutDuration, pivot.TweenScale(0f, fadeOutDuration).SetEase(Ease.InCubic));
        }
        sequence.Play();
    }

    public void Hide()
    {
        _sequence?.Kill();
        _sequence = null;
        _pivot?.gameObject.SetActive(false);
    }

    public void PlayLoop()
    {
        StopLoop();
        if (_pivot == null) return;
        var pivot = _pivot;
        pivot.gameObject.SetActive(true);
        pivot.localRotation = Quaternion.Identity;
        // Time for one full turn: a speed of 100 gives 3.6. Zero speed gives infinity, so the
        // check below skips the spin while the appear still plays.
        var lap = _rotationSpeed != 0f ? 360f / MathF.Abs(_rotationSpeed) : float.PositiveInfinity;
        // Each lap covers exactly 360 degrees, so the jump back to 0 on restart shows no seam. The
        // lap time uses the absolute speed, and the sign carries the direction.
        if (float.IsFinite(lap))
            _loopingRotation = Spin(pivot, 360f * MathF.Sign(_rotationSpeed), lap).SetLoops(-1, LoopType.Restart);
        if (_fadeType == EAnimationInOutType.Fading)
        {
            if (_raysCanvasGroup != null)
            {
                _raysCanvasGroup.alpha = 0f;
                _loopingPulse = Fade(_raysCanvasGroup, 1f, _fadeInDuration).SetEase(Ease.InOutCubic);
            }
        }
        else
        {
            pivot.localScale = Vector3.Zero;
            _loopingPulse = pivot.TweenScale(1f, _fadeInDuration).SetEase(Ease.OutBack);
        }
    }

    public void StopLoop()
    {
        // Tweens are killed before the pose is reset, so none of them can write over the reset
        // values.
        _sequence?.Kill();
        _loopingRotation?.Kill();
        _loopingPulse?.Kill();
        _sequence = null;
        _loopingRotation = null;
        _loopingPulse = null;
        if (_pivot != null)
        {
            _pivot.localScale = Vector3.One;
            _pivot.localRotation = Quaternion.Identity;
            _pivot.gameObject.SetActive(false);
        }
        if (_raysCanvasGroup != null) _raysCanvasGroup.alpha = 0f;
    }

    /// <summary>Plays after a wait that neither <see cref="Hide"/> nor <see cref="StopLoop"/> cancels.</summary>
    public void PlayWithDelay(float delay) => Tween.Sequence().AppendInterval(delay).AppendCallback(PlayDefault);

    // Adds the angle to the rotation the spin starts from, about local z.
    private static Tween Spin(Transform pivot, float degrees, float duration)
    {
        // The tween runs over a plain number rather than between two quaternions, so large angles
        // are swept in full: 400 degrees makes one turn and 40 degrees more.
        var from = pivot.localRotation;
        var angle = 0f;
        return Tween.To(() => angle, a =>
        {
            angle = a;
            pivot.localRotation = from * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a * MathF.PI / 180f);
        }, degrees, duration).SetEase(Ease.Linear).SetTarget(pivot);
    }

    private static Tweener<float> Fade(CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.alpha, a => group.alpha = a, to, duration);
}
