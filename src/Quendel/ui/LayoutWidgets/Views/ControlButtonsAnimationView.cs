/*
 * One endless sequence drives both buttons, built once in Start and then controlled by the
 * component's lifecycle. Enabling restarts it, disabling pauses it and destroying kills it. The
 * first OnEnable runs before Start, when no sequence exists yet, so Start launches the first run
 * itself.
 */
namespace LayoutWidgets.Views;

/// <summary>Moves a left and a right button apart and back in an endless loop.</summary>
public class ControlButtonsAnimationView : MonoBehaviour
{
    private const float PauseSeconds = 0.1f;

    public float _range = 20f;
    public float _forwardDuration = 0.4f;
    public float _backDuration = 0.4f;
    public RectTransform? _leftButton;
    public RectTransform? _rightButton;

    public Vector3 _startLeftPos;
    public Vector3 _startRightPos;
    public Sequence? _animTween;

    protected override void Start()
    {
        Build();
        _animTween?.Restart();
    }

    protected override void OnEnable() => _animTween?.Restart();

    /// <summary>
    /// Leaves the buttons where they are in mid-motion; the next enable plays from the beginning
    /// instead of resuming.
    /// </summary>
    protected override void OnDisable() => _animTween?.Pause();

    protected override void OnDestroy() => _animTween?.Kill();

    // Built on start, once the authored buttons are in place.
    private void Build()
    {
        if (_animTween is not null) return;
        if (_leftButton is null || _rightButton is null)
        {
            Log.Warning("[ControlButtonsAnimationView] A button is missing, no animation.");
            return;
        }

        var left = _leftButton;
        var right = _rightButton;
        _startLeftPos = new Vector3(left.anchoredPosition, 0f);
        _startRightPos = new Vector3(right.anchoredPosition, 0f);
        // Each Join runs alongside the Append before it, so the buttons move together. With the
        // default durations a cycle takes 0.4 + 0.1 + 0.4 = 0.9 seconds. Range and durations are
        // read here, so later changes to the fields don't alter the built sequence.
        _animTween = Tween.Sequence()
            .Append(left.TweenAnchorPosX(-_range, _forwardDuration).SetEase(Ease.InQuad))
            .Join(right.TweenAnchorPosX(_range, _forwardDuration).SetEase(Ease.InQuad))
            .AppendInterval(PauseSeconds)
            .Append(left.TweenAnchorPosX(_startLeftPos.X, _backDuration).SetEase(Ease.OutQuad))
            .Join(right.TweenAnchorPosX(_startRightPos.X, _backDuration).SetEase(Ease.OutQuad))
            .SetLoops(-1, LoopType.Restart)
            .SetAutoKill(false)
            .SetTarget(this);
    }
}
