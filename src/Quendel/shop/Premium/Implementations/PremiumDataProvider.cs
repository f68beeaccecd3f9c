using Premium.Interfaces;

namespace Premium.Implementations;

/// <summary>Premium multipliers; without an active premium pack both are 1.</summary>
public sealed class PremiumDataProvider : IPremiumDataProvider
{
    private static readonly InstanceHolder<PremiumDataProvider> _instance = new();

    public PremiumDataProvider() => _instance.Set(this);

    public static PremiumDataProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public float GetDiceRegenerationMultiplier() => 1f;

    public float GetMaxDicesMultiplier() => 1f;

    public bool IsConditionsSatisfied() => true;
}
