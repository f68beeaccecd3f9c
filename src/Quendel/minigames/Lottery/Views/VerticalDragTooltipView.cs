/*
 * Shows a looping hint by moving this object's local z and fading its sprite with the height
 * reached. Show resets the marker and sets a delayed call, which starts an endless sequence of
 * reset, rise and pause. Hide only deactivates the objects; OnDisable then stops the tweens, so
 * any other deactivation ends the hint the same way.
 */
namespace Lottery.Views;

/// <summary>The pull hint: a marker that rises along its local z and brightens as it goes, over and over.</summary>
public class VerticalDragTooltipView : MonoBehaviour
{
    public SpriteRenderer? _sprite;
    public WorldText? _label;

    /// <summary>The caption, standing still beside the moving marker.</summary>
    public GameObject? _labelObject;
    public float _moveHeight = 0.025f;
    public float _moveDuration = 1.5f;
    public float _startDelay = 0.5f;
    public float _loopDelay = 0.3f;

    private Vector3 _startPosition;
    private bool _positionTaken;
    private bool _shown;
    private Tween? _delay;
    private Sequence? _loop;

    public bool IsShown => _shown;

    protected override void Awake() => TakeStart();

    private void TakeStart()
    {
        // Taken once only: a later call could read a position already raised by the loop, and the
        // hint would creep upwards.
        if (_positionTaken) return;
        _positionTaken = true;
        _startPosition = transform.localPosition;
    }

    public void Show()
    {
        if (_shown) return;
        // Show may come before Awake on an inactive object, so the start is secured before the
        // position is written.
        TakeStart();
        _shown = true;
        gameObject.SetActive(true);
        _labelObject?.SetActive(true);
        SetAlpha(0f);
        transform.localPosition = _startPosition;
        _delay = Tween.DelayedCall(_startDelay, StartLoop, ignoreTimeScale: false);
    }

    public void Hide()
    {
        _shown = false;
        gameObject.SetActive(false);
        _labelObject?.SetActive(false);
    }

    private void StartLoop()
    {
        if (_loop is not null && _loop.IsActive()) return;
        var endZ = _startPosition.Z + _moveHeight;
        var seq = Tween.Sequence();
        seq.AppendCallback(() => transform.localPosition = _startPosition);
        seq.Append(Tween.To(() => transform.localPosition.Z, z =>
        {
            transform.localPosition = transform.localPosition with { Z = z };
            // Brightness is the share of the rise done: with a height of 0.025, 0.0125 above the
            // start gives 0.5. A zero height gives full brightness instead of dividing by zero.
            SetAlpha(MathUtil.Clamp01(_moveHeight == 0f ? 1f : (z - _startPosition.Z) / _moveHeight));
        }, endZ, _moveDuration).SetEase(Ease.InQuad));
        seq.AppendInterval(_loopDelay);
        seq.SetLoops(-1);
        _loop = seq;
    }

    private void SetAlpha(float a)
    {
        if (_sprite is not null) _sprite.color = Color.white.WithAlpha(a);
    }

    protected override void OnDisable()
    {
        // Deactivation stops and forgets both sequences.
        _delay?.Kill();
        _loop?.Kill();
        _delay = null;
        _loop = null;
        _shown = false;
    }
}
