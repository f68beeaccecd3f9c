namespace Premium.Interfaces;

/// <summary>The premium pack's multipliers on energy regeneration and the energy cap.</summary>
public interface IPremiumDataProvider
{
    float GetDiceRegenerationMultiplier();

    float GetMaxDicesMultiplier();

    bool IsConditionsSatisfied();
}
