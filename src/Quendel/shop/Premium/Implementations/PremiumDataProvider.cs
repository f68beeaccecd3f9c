using Premium.Interfaces;

namespace Premium.Implementations;

/// <summary>Premium multipliers; without an active premium pack both are 1.</summary>
public sealed class PremiumDataProvider : IPremiumDataProvider
{
    private static readonly InstanceHolder<PremiumDataProvider> _instance = new();

    public PremiumDataProvider() => _instance.Set(this);

    public static PremiumDataProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public float DiceRegenerationMultiplier { get; set; } = 1f;

    public float MaxDicesMultiplier { get; set; } = 1f;

    public float GetDiceRegenerationMultiplier() => DiceRegenerationMultiplier;

    public float GetMaxDicesMultiplier() => MaxDicesMultiplier;

    public bool IsConditionsSatisfied() => true;
}
