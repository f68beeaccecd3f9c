/*
 * Animates a pooled label in screen space, using unscaled time so that it keeps moving while the
 * game's time scale is zero. Show sets the content and the path, Update advances it, and at the
 * end LateUpdate does the push. Two flags carry that state: one for running, one for a push that
 * is due. Stop clears both, whichever way the popup leaves.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Popups.Views;

/// <summary>A floating screen label: grows, rises by a share of the screen height on unscaled time, then goes back to the pool.</summary>
public class UIPopup : PopupBase
{
    public const string SimpleSubtype = "popup_ui_simple";

    public float duration = 1.2f;
    public float moveTo = 0.08f;
    public float scaleTo = 1f;
    public AnimationCurve positionCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public AnimationCurve scaleCurve = AnimationCurve.EaseInOut(0f, 0f, 0.25f, 1f);
    public Color startTextColor = Color.white;
    public Color startImageColor = Color.white;

    private Transform? _transform;
    private bool _running;
    private bool _pushAtLateUpdate;
    private float _t;
    private Vector2 _start;
    private Vector2 _end;

    /// <summary>
    /// Stays true between the last step and the push, when the popup is finished but not yet back
    /// in the pool.
    /// </summary>
    public bool IsAnimating => _running || _pushAtLateUpdate;

    /// <summary>
    /// Keeps the authored colours as the base of the fade, since Tint overwrites the live ones;
    /// each reuse then starts from the same colours.
    /// </summary>
    protected override void Awake()
    {
        if (text is not null) startTextColor = text.color;
        if (image is not null) startImageColor = image.color;
    }

    public override void OnPop()
    {
        base.OnPop();
        _transform ??= transform;
    }

    public override void OnPush()
    {
        Stop();
        base.OnPush();
    }

    public void ForcePush()
    {
        Stop();
        Push();
    }

    public void Show(PopupData data)
    {
        if (data is null)
        {
            Log.Warning("[UIPopup] Show without data; returned to the pool");
            ForcePush();
            return;
        }
        gameObject.SetActive(true);
        if (text is not null)
        {
            if (data.text is not null) text.text = data.text;
            text.gameObject.SetActive(data.text is not null);
        }
        ShowSprite(data);
        _start = new Vector2(data.position.X, data.position.Y);
        // The rise scales with the screen: 0.08 of a height of 1080 is 86.4 pixels.
        _end = _start + new Vector2(0f, moveTo * Screen.height);
        _t = 0f;
        // Drops a push left over from a finished run, which would otherwise take the newly shown
        // popup away.
        _pushAtLateUpdate = false;
        _running = true;
    }

    protected override void Update()
    {
        if (!_running) return;
        if (_t >= duration)
        {
            // Returned after this frame is drawn, not mid-frame.
            _running = false;
            _pushAtLateUpdate = true;
            return;
        }
        _t += Time.unscaledDeltaTime;
        var u = duration > 0f ? _t / duration : 1f;
        var tr = _transform ??= transform;
        // The default curve ends at 0.25, so a popup of 1.2 seconds reaches full size after 0.3
        // seconds.
        var s = Math.Clamp(scaleCurve.Evaluate(u), 0f, 1f) * scaleTo;
        tr.localScale = new Vector3(s, s, 0f);
        var p = Vector2.Lerp(_start, _end, Math.Clamp(positionCurve.Evaluate(u), 0f, 1f));
        // Overlay canvases: world space is screen space.
        tr.position = new Vector3(p.X, p.Y, 0f);
        Tint(u, startTextColor, startImageColor);
    }

    protected override void LateUpdate()
    {
        if (!_pushAtLateUpdate) return;
        _pushAtLateUpdate = false;
        Push();
    }

    private void Stop()
    {
        _running = false;
        _pushAtLateUpdate = false;
    }
}
