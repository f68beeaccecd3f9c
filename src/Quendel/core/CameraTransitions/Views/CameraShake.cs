using System.Collections;

namespace CameraTransitions.Views;

/// <summary>Shakes a camera object with Perlin noise whose amplitude falls linearly to zero.</summary>
public class CameraShake : MonoBehaviour
{
    public Transform? _cameraObject;
    private Coroutine? _shakeCoroutine;

    /// <summary>Starts a shake, stopping a running one where it is (its displacement stays as the new rest).</summary>
    public void DoShake(CameraShakeData data)
    {
        if (_cameraObject == null) return;
        if (_shakeCoroutine != null) StopCoroutine(_shakeCoroutine);
        _shakeCoroutine = StartCoroutine(ShakeCoroutine(data));
    }

    public IEnumerator ShakeCoroutine(CameraShakeData data)
    {
        var target = _cameraObject!;
        var rest = target.position;
        var duration = MathF.Max(data.Duration, 0.0001f);
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += data.UseUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
            var amplitude = data.Strength * (1f - MathUtil.Clamp01(elapsed / duration));
            var s = (data.UseUnscaledTime ? Time.unscaledTime : Time.time) * data.Frequency;
            var nx = Noise.PerlinNoise(s, 0f) - 0.5f;
            var ny = Noise.PerlinNoise(0f, s) - 0.5f;
            target.position = rest + new Vector3(nx * amplitude, ny * amplitude, 0f);
            yield return null;
        }
        target.position = rest;
        _shakeCoroutine = null;
    }
}
