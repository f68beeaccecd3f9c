/*
 * Moves an object each frame by up to four motions, each behind its own flag. Start has to run
 * first: it records the base position, rotation and scale, and Update writes bob, pulse and tilt
 * as absolute values from that base, so they build up no drift. The spin differs, turning the
 * object step by step from its current rotation. Bob and tilt advance through Bounce, the pulse
 * folds a growing timer with PingPong, and all three can be shaped by EaseInOutQuad.
 */
namespace Effects.Views;

/// <summary>Idle motion of a scene object: spin, bob, pulse and tilt, each switched on separately.</summary>
public class AnimationTrasformComplex : MonoBehaviour
{
    public bool isRandomStart;

    public bool isRotating;
    public bool rotateX;
    public bool rotateY;
    public bool rotateZ;
    public float rotationSpeed;

    public bool isFloating;
    public bool useEasingForFloating;
    public float floatHeight;
    public float floatSpeed;
    public Vector3 initialPosition;
    public float floatTimer;
    public bool floatDirection = true;

    public Vector3 initialScale;
    public Vector3 startScale;
    public Vector3 endScale;
    public bool isScaling;
    public bool useEasingForScaling;
    public float scaleLerpSpeed;
    public float scaleTimer;

    public bool isTilting;
    public bool useEasingForTilting;
    public bool tiltX;
    public bool tiltY;
    public bool tiltZ;
    public float tiltAngle;
    public float tiltSpeed;
    public Vector3 initialRotation;
    public float tiltTimer;
    public bool tiltDirection = true;

    protected override void Start()
    {
        initialScale = transform.localScale;
        initialPosition = transform.position;
        initialRotation = transform.eulerAngles;
        startScale = initialScale;
        // Keeps the object's proportions while growing to the authored end scale's length.
        var baseLength = initialScale.Length();
        // Only the length of the authored end scale counts: from (1,1,1), an authored (0,0,3)
        // gives about (1.73,1.73,1.73). A zero starting scale is kept, which avoids dividing by
        // zero.
        endScale = baseLength > 0f ? initialScale * (endScale.Length() / baseLength) : initialScale;
        floatTimer = isRandomStart ? MRandom.Range(0f, 1f) : 0f;
        tiltTimer = isRandomStart ? MRandom.Range(0f, 1f) : 0f;
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (isRotating)
        {
            var axes = new Vector3(rotateX ? 1f : 0f, rotateY ? 1f : 0f, rotateZ ? 1f : 0f);
            transform.Rotate(axes * rotationSpeed * dt);
        }
        if (isFloating)
        {
            var value = Bounce(ref floatTimer, ref floatDirection, floatSpeed * dt, useEasingForFloating);
            transform.position = initialPosition + new Vector3(0f, value * floatHeight, 0f);
        }
        if (isScaling)
        {
            scaleTimer += dt * scaleLerpSpeed;
            var value = PingPong(scaleTimer);
            if (useEasingForScaling) value = EaseInOutQuad(value);
            transform.localScale = startScale + (endScale - startScale) * MathUtil.Clamp01(value);
        }
        if (isTilting)
        {
            var value = MathUtil.Clamp01(Bounce(ref tiltTimer, ref tiltDirection, tiltSpeed * dt, useEasingForTilting));
            // Maps 0..1 onto -tiltAngle..tiltAngle: for a tiltAngle of 10, 0 gives -10, 0.5 gives
            // 0 and 1 gives 10.
            var angle = -tiltAngle + 2f * tiltAngle * value;
            var angles = new Vector3(tiltX ? angle : 0f, tiltY ? angle : 0f, tiltZ ? angle : 0f);
            // Sets the whole rotation from the starting angles, so while tilting is on it replaces
            // the spin applied earlier in the frame.
            transform.rotation = MathUtil.FromEuler(initialRotation + angles);
        }
    }

    public float EaseInOutQuad(float t)
    {
        // Two parabolas that meet at 0.5: 0.25 gives 0.125 and 0.75 gives 0.875.
        if (t < 0.5f) return 2f * t * t;
        var u = 2f - 2f * t;
        return 1f - u * u / 2f;
    }

    // Timer that runs 0 to 1 and back, turning at each end.
    private float Bounce(ref float timer, ref bool direction, float step, bool eased)
    {
        // Overshoot past an end is dropped, not reflected: 0.95 plus a step of 0.1 yields exactly
        // 1 and turns round.
        timer += direction ? step : -step;
        if (timer > 1f)
        {
            timer = 1f;
            direction = false;
            return 1f;
        }
        if (timer < 0f)
        {
            timer = 0f;
            direction = true;
            return 0f;
        }
        return eased ? EaseInOutQuad(timer) : timer;
    }

    /// <summary>
    /// Folds a growing timer with period 2: 0.25 gives 0.25, 1.5 gives 0.5 and 2.25 gives 0.25
    /// again.
    /// </summary>
    private static float PingPong(float t) => 1f - MathF.Abs(Math.Clamp(t - 2f * MathF.Floor(t / 2f), 0f, 2f) - 1f);
}
