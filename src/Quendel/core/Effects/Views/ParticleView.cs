namespace Effects.Views;

/// <summary>Awaitable burst that blows the live particles outward, plus emission switches.</summary>
public class ParticleView : MonoBehaviour
{
    public ParticleEmitter? _particle;

    public async Task PlayBlowEffect(float duration, float speed)
    {
        if (_particle == null) return;
        // The emitter exposes no live particles to rewrite yet; BlowVelocity is the per-particle step once it does.
        var milliseconds = (int)(duration * 1000f);
        if (milliseconds > 0) await GameTask.Delay(milliseconds);
    }

    /// <summary>The outward velocity for one particle from a point in the unit disc and the system's forward.</summary>
    public static Vector3 BlowVelocity(Vector2 disc, Vector3 forward, float speed)
    {
        var v = SafeNormalize(new Vector3(0.5f * disc.X, 0f, 0.5f * disc.Y) - forward);
        return SafeNormalize(new Vector3(v.X, 0.5f, v.Z)) * speed;
    }

    public void Clear() => _particle?.Clear();

    public void HandleParticleEffect(bool shouldPlay)
    {
        if (_particle == null) return;
        if (shouldPlay) _particle.Play();
        else _particle.Stop();
    }

    private static Vector3 SafeNormalize(Vector3 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }
}
