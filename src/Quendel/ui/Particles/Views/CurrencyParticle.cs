/*
 * Flies one pooled icon across the screen, frame by frame, until it comes near its target, then
 * reports the arrival and returns itself to the pool. OnPop hides it at zero scale; the caller
 * then places it, sets OnFinish and calls Init, after which Update does the rest. Arrival and
 * OnPush both clear the flying flag and the callback, so a reused icon keeps nothing of its last
 * flight.
 */
namespace Particles.Views;

/// <summary>One flying currency icon: launched with a velocity, it steers to its target and reports its arrival.</summary>
public class CurrencyParticle : PoolObject
{
    public const float ArrivalShare = 0.05f;

    public RectTransform? rectT;
    public Text? text;
    public AnimationCurve scaleCurve = AnimationCurve.Linear(0f, 1f, 1f, 0.7f);
    public ColorGradient colorGradient = new(Zorodes.Engine.Rendering.Color.white);
    public float velocitySmooth = 10f;
    public float targetSpeed = 0.2f;

    public Vector2 velocity;
    public Vector2 targetPosition;
    public float startDst;
    public Action? OnFinish;

    private bool _flying;

    public float dstToTarget => Vector2.Distance(Position, targetPosition);

    // Overlay canvases: world space is screen space.
    private Vector2 Position => new(transform.position.X, transform.position.Y);

    public override void OnPop()
    {
        transform.localScale = Vector3.Zero;
        base.OnPop();
    }

    public override void OnPush()
    {
        // Returned early (pool clear): no arrival is reported.
        _flying = false;
        OnFinish = null;
        base.OnPush();
    }

    public void Init(Vector2 targetPosition, Vector2 initialVelocity)
    {
        this.targetPosition = targetPosition;
        velocity = initialVelocity;
        // Measured from where the icon stands now, so it must be positioned before Init is called.
        startDst = dstToTarget;
        _flying = true;
    }

    protected override void Update()
    {
        if (!_flying) return;
        var dt = Time.deltaTime;
        var max = (float)UIUtils.ScreenMaxDimension();
        var position = Position + velocity * dt;
        transform.position = new Vector3(position.X, position.Y, transform.position.Z);

        var toTarget = targetPosition - position;
        var distance = toTarget.Length();
        var direction = distance > 0.00001f ? toTarget / distance : Vector2.Zero;
        // Blending towards the cruise velocity bends the launch direction into the target
        // gradually instead of snapping to it.
        velocity = Vector2.Lerp(velocity, direction * targetSpeed * max, MathUtil.Approach(velocitySmooth, dt));

        if (distance < ArrivalShare * max)
        {
            // Taken out before the call, because Push leads to OnPush, which drops the callback.
            var done = OnFinish;
            _flying = false;
            OnFinish = null;
            done?.Invoke();
            Push();
            return;
        }

        // With 1000 at launch and 250 left, p is 0.75 and the default curve gives scale 0.775;
        // drifting beyond the launch distance holds p at 0.
        var p = 1f - (startDst > 0f ? Math.Clamp(distance / startDst, 0f, 1f) : 0f);
        var s = scaleCurve.Evaluate(p);
        transform.localScale = new Vector3(s, s, s);
        if (text is not null) text.color = colorGradient.Evaluate(p);
    }
}
