namespace Particles.Data;

/// <summary>How many icons a currency's gain flies: a random base plus one per <see cref="amountPerParticle"/>.</summary>
public sealed record CurrencyParticleConfig
{
    public float amountPerParticle;
    public int baseAmountMin;
    public int baseAmountMax;
}
