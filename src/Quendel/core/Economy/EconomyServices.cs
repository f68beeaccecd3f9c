using Districts.Interfaces;
using Particles.Interfaces;
using PlayerEconomy.Interfaces;
using Zorodes.Engine;

/// <summary>
/// Where the static <see cref="Economy"/> finds the services it works on. Each owner's installer points its entry at
/// its static instance (for example <c>() => EconomyStorage.Instance</c>); entries are read at every call.
/// </summary>
public static class EconomyServices
{
    static EconomyServices()
    {
        // A fresh boot brings fresh services.
        PlayerLoop.Resetting += Reset;
    }

    public static Func<IEconomyStorage?> Storage { get; set; } = None<IEconomyStorage>;

    public static Func<IDistrictsStorage?> Districts { get; set; } = None<IDistrictsStorage>;

    public static Func<IMapsBalanceStorage?> MapsBalance { get; set; } = None<IMapsBalanceStorage>;

    /// <summary>Unset until the HUD exists; <see cref="Economy.AddWithParticles"/> then applies changes directly.</summary>
    public static Func<IUIParticles?> Particles { get; set; } = None<IUIParticles>;

    public static void Reset()
    {
        Storage = None<IEconomyStorage>;
        Districts = None<IDistrictsStorage>;
        MapsBalance = None<IMapsBalanceStorage>;
        Particles = None<IUIParticles>;
    }

    private static T? None<T>() where T : class => null;
}
