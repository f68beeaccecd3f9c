namespace ZorodeCharacter.Views;

/// <summary>A pooled particle burst (hit, crit, superpunch, heal) that goes back to the pool when its burst is over.</summary>
public sealed class ZorodeEffect : PoolObject
{
    public ParticleEmitter? particles;

    /// <summary>Plays the burst and returns after its duration; an effect without particles stays placed.</summary>
    public void Play()
    {
        if (particles is null) return;
        particles.Play();
        CancelInvoke();
        Invoke(nameof(ReturnToPool), particles.duration);
    }

    public override void OnPush()
    {
        CancelInvoke();
        particles?.Stop(true);
        base.OnPush();
    }

    private void ReturnToPool() => Push();
}
