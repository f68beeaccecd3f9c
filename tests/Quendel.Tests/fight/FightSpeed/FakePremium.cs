/*
 * Stands in for the premium service with fixed values and a switchable Active flag.
 */
using Premium.Interfaces;

namespace Quendel.Tests.FightSpeed;

/// <summary>A premium state the test switches.</summary>
internal sealed class FakePremium : IPremiumDataProvider
{
    public bool Active { get; set; }
    public event Action<bool>? PremiumStatusFound;
    public void DataInitialize() { }
    public float GetMaxFightSpeed() => 2f;
    /// <summary>
    /// Every query raises PremiumStatusFound before returning; setting Active alone notifies
    /// nobody.
    /// </summary>
    public bool PremiumIsActive()
    {
        PremiumStatusFound?.Invoke(Active);
        return Active;
    }
    public float GetDiceRegenerationMultiplier() => 1f;
    public float GetMaxDicesMultiplier() => 1f;
    public bool IsConditionsSatisfied() => true;
}
