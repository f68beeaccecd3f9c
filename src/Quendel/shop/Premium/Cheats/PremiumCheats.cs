namespace Premium.Cheats;

/// <summary>Tester switch for the premium state.</summary>
public sealed class PremiumCheats(IPremiumStorage storage, DiContainer container)
{
    public void Cmd_SetPremium(bool isPremium)
    {
        storage.SetPremium(isPremium, TimeManager.SystemUtcNow);
        Log.Info($"[PremiumCheats] Premium is {(storage.IsPremium ? "active" : "inactive")}");
        // The energy cap follows the premium state at once.
        GameUI.inst?.DrawEnergy();
        container.TryResolve<FightSpeed.Implementations.FightSpeedController>()?.OnPremiumChanged();
    }
}
