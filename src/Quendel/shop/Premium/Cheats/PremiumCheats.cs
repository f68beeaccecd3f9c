using Premium.Interfaces;
using Zorodes.Engine;

namespace Premium.Cheats;

/// <summary>Tester switch for the premium state.</summary>
public sealed class PremiumCheats
{
    private readonly IPremiumStorage _storage;

    public PremiumCheats(IPremiumStorage storage) => _storage = storage;

    public void Cmd_SetPremium(bool isPremium)
    {
        _storage.SetPremium(isPremium, TimeManager.SystemUtcNow);
        Log.Info($"[PremiumCheats] Premium is {(_storage.IsPremium ? "active" : "inactive")}");
        // The energy cap follows the premium state at once.
        GameUI.inst?.DrawEnergy();
        ServiceLocation.Implementations.ServiceLocator.Get<FightSpeed.Implementations.FightSpeedController>()?.OnPremiumChanged();
    }
}
