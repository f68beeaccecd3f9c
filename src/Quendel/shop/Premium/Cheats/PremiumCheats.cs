using Premium.Interfaces;

namespace Premium.Cheats;

/// <summary>Tester switch for the premium state.</summary>
public sealed class PremiumCheats
{
    private readonly IPremiumStorage _storage;
    private readonly DiContainer _container;

    public PremiumCheats(IPremiumStorage storage, DiContainer container)
    {
        _storage = storage;
        _container = container;
    }

    public void Cmd_SetPremium(bool isPremium)
    {
        _storage.SetPremium(isPremium, TimeManager.SystemUtcNow);
        Log.Info($"[PremiumCheats] Premium is {(_storage.IsPremium ? "active" : "inactive")}");
        // The energy cap follows the premium state at once.
        GameUI.inst?.DrawEnergy();
        _container.TryResolve<FightSpeed.Implementations.FightSpeedController>()?.OnPremiumChanged();
    }
}
