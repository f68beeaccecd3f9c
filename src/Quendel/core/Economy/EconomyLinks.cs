using Districts.Interfaces;
using Particles.Interfaces;
using PlayerEconomy.Interfaces;
using Zorodes.Engine.DI;

/// <summary>
/// The services the static <see cref="Economy"/> works on, injected like any other and handed to the facade once,
/// when the container has built its roots; the facade lets go of them when the container is disposed.
/// </summary>
public sealed class EconomyLinks : IContainerInitializable, IDisposable
{
    private readonly IUIParticlesSource? _particles;

    /// <param name="districts">Optional: the balances work without the board's districts; gains then go to no district's total.</param>
    /// <param name="particles">Optional: without a HUD, changes are applied at once.</param>
    public EconomyLinks(IEconomyStorage storage, [InjectOptional] IDistrictsStorage? districts, [InjectOptional] IMapsBalanceStorage? mapsBalance,
        [InjectOptional] IUIParticlesSource? particles)
    {
        Storage = storage;
        Districts = districts;
        MapsBalance = mapsBalance;
        _particles = particles;
    }

    public IEconomyStorage Storage { get; }

    public IDistrictsStorage? Districts { get; }

    public IMapsBalanceStorage? MapsBalance { get; }

    /// <summary>The HUD's particle layer once the HUD exists.</summary>
    public IUIParticles? Particles => _particles?.Particles;

    public void Initialize() => Economy.Link(this);

    public void Dispose() => Economy.Unlink(this);
}
