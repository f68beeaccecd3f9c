/*
 * Plays a timed grow, rise and tint on a pooled popup. Show fills in the content and arms the
 * animation, the first Update fixes its end values, and later ones advance it until the popup
 * pushes itself back. OnPush stops the animation, so a popup returned early doesn't keep running.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Popups.Views;

/// <summary>A pooled world-space popup: grows, rises along world up and recolours, then goes back to the pool.</summary>
public abstract class MPopup : PopupBase
{
    public float duration = 1f;
    public float moveTo = 1f;
    public float scaleTo = 1f;
    public AnimationCurve positionCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public AnimationCurve scaleCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    protected Transform? _transform;

    private bool _running;
    private bool _firstStep;
    private float _t;
    private Vector3 _start;
    private Vector3 _end;
    private Vector3 _endScale;
    private Color _startText;
    private Color _startImage;

    public bool IsAnimating => _running;

    public override void OnPop()
    {
        Init();
        base.OnPop();
    }

    public override void OnPush()
    {
        _running = false;
        base.OnPush();
    }

    public virtual void Init() => _transform ??= transform;

    public void Show(PopupData data)
    {
        if (data is null)
        {
            // There is nothing to animate, so the popup goes straight back instead of staying out
            // of the pool.
            Log.Warning($"[{GetType().Name}] Show without data; returned to the pool");
            Push();
            return;
        }
        gameObject.SetActive(true);
        if (text is not null)
        {
            text.color = data.color;
            text.text = data.text ?? "";
            text.gameObject.SetActive(data.text is not null);
        }
        ShowSprite(data);
        _start = data.position;
        _t = 0f;
        _firstStep = true;
        _running = true;
    }

    protected override void Update()
    {
        if (!_running) return;
        var tr = _transform ??= transform;
        // End values are worked out here rather than in Show, so scaleTo, moveTo or colours
        // changed between Show and the first Update still count.
        if (_firstStep)
        {
            _firstStep = false;
            _endScale = Vector3.One * scaleTo;
            _end = _start + Vector3.UnitY * moveTo;
            _startText = text?.color ?? Color.white;
            _startImage = image?.color ?? Color.white;
        }
        // Tested before time advances, so the finished pose lasts a frame: with duration 1 and
        // steps of 0.4, u runs 0.4, 0.8, 1.2 and the fourth Update pushes.
        if (_t >= duration)
        {
            _running = false;
            Push();
            return;
        }
        _t += Time.deltaTime;
        var u = duration > 0f ? _t / duration : 1f;
        tr.localScale = Vector3.Lerp(Vector3.Zero, _endScale, Math.Clamp(scaleCurve.Evaluate(u), 0f, 1f));
        // Written as a local position, so data.position is read in the parent's space.
        tr.localPosition = Vector3.Lerp(_start, _end, Math.Clamp(positionCurve.Evaluate(u), 0f, 1f));
        Tint(u, _startText, _startImage);
    }
}
