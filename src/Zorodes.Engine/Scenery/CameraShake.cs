using System.Numerics;

namespace Zorodes.Engine.Scenery;

/// <summary>
/// Shakes its object (usually the camera) along its own right and up axes with smooth noise that dies out over
/// <see cref="duration"/>. Works on top of code that moves the object: a position set by someone else becomes the new rest.
/// </summary>
public sealed class CameraShake : Behaviour
{
    public float amplitude = 0.25f;
    /// <summary>Noise cycles per second.</summary>
    public float frequency = 14f;
    public float duration = 0.35f;
    public bool useUnscaledTime;
    /// <summary>How much of the shake goes along local x, y and z.</summary>
    public Vector3 axes = new(1f, 1f, 0f);
    public int seed;

    [NonSerialized] private float _elapsed;
    [NonSerialized] private float _activeAmplitude;
    [NonSerialized] private float _activeDuration;
    [NonSerialized] private bool _shaking;
    [NonSerialized] private Vector3 _applied;
    [NonSerialized] private Vector3 _lastWritten;
    [NonSerialized] private bool _wrote;

    public bool isShaking => _shaking;

    /// <summary>The offset applied this frame, in the parent's space.</summary>
    public Vector3 currentOffset => _applied;

    public void Shake() => Shake(amplitude, duration);

    /// <summary>Starts (or restarts) a shake; a stronger one already running is not weakened.</summary>
    public void Shake(float strength, float seconds)
    {
        if (!(strength > 0f) || !(seconds > 0f)) return;
        var remaining = _shaking ? _activeAmplitude * (1f - _elapsed / _activeDuration) : 0f;
        _activeAmplitude = MathF.Max(strength, remaining);
        _activeDuration = seconds;
        _elapsed = 0f;
        _shaking = true;
    }

    public void StopShake()
    {
        _shaking = false;
        Restore();
    }

    protected override void LateUpdate()
    {
        var rest = RestPosition();
        if (!_shaking)
        {
            if (_wrote) Restore();
            return;
        }
        _elapsed += useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        if (_elapsed >= _activeDuration)
        {
            _shaking = false;
            Restore();
            return;
        }
        var fade = 1f - _elapsed / _activeDuration;
        var t = _elapsed * frequency;
        var k = _activeAmplitude * fade * fade;
        var local = new Vector3(Wave(t, 0), Wave(t, 1), Wave(t, 2)) * axes * k;
        _applied = Vector3.Transform(local, transform.localRotation);
        var p = rest + _applied;
        transform.localPosition = p;
        _lastWritten = p;
        _wrote = true;
    }

    protected override void OnDisable()
    {
        _shaking = false;
        Restore();
    }

    private Vector3 RestPosition()
    {
        var p = transform.localPosition;
        return _wrote && p == _lastWritten ? p - _applied : p;
    }

    private void Restore()
    {
        if (!_wrote) return;
        var rest = RestPosition();
        _wrote = false;
        _applied = Vector3.Zero;
        transform.localPosition = rest;
    }

    // Smooth noise in -1..1 per axis; each axis and seed reads its own row.
    private float Wave(float t, int axis) => (Noise.PerlinNoise(t, seed * 7.31f + axis * 19.7f + 0.5f) - 0.5f) * 2f;
}
