namespace Premium.Interfaces;

/// <summary>The premium benefits table and whether the player has premium.</summary>
public interface IPremiumDataProvider : IDataInitializable
{
    /// <summary>Raised with the answer at every read of <see cref="PremiumIsActive"/>.</summary>
    event Action<bool> PremiumStatusFound;

    float GetMaxFightSpeed();

    bool PremiumIsActive();

    float GetDiceRegenerationMultiplier();

    float GetMaxDicesMultiplier();

    bool IsConditionsSatisfied();
}
